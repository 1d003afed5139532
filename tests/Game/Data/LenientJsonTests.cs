using System.Text;
using Game.Data.Loading;

namespace Game.Tests.Data;

public sealed class LenientJsonTests
{
    /// <summary>A file is read from its own bytes unless its text would be mended, so both must agree on every file.</summary>
    [Theory]
    [InlineData("""[{"a":"plain"},{"b":"海の魚"}]""", false)]
    [InlineData("[\r\n{\"a\":1},\n\t{\"b\":2}\r\n]", false)]
    [InlineData("""[{"a":"x\u0041\n\"q\"\\"}]""", false)]
    [InlineData("[{\"a\":\"two\nlines\"}]", true)]
    [InlineData("[{\"a\":\"海\tand tab\"}]", true)]
    [InlineData("""[{"a":"lone \q"}]""", true)]
    [InlineData("""[{"a":"short \u12"}]""", true)]
    [InlineData("[{\"a\":\"\\\"still inside\nafter a quote\"}]", true)]
    public void The_bytes_need_repair_exactly_when_the_text_would_be_mended(string text, bool mended)
    {
        Assert.Equal(mended, !ReferenceEquals(text, LenientJson.Repair(text)));
        Assert.Equal(mended, LenientJson.NeedsRepair(Encoding.UTF8.GetBytes(text)));
    }
}
