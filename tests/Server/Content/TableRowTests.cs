using System.Text.Json;
using Server.Content;

namespace Server.Tests.Content;

public sealed class TableRowTests
{
    [Fact]
    public void A_column_written_twice_keeps_its_first_value_as_the_client_reads_it()
    {
        using var json = JsonDocument.Parse("""{"id":4,"count":1,"name":"first","count":2,"name":"second","id":5}""");
        var row = new TableRow("goods_def", json.RootElement);

        Assert.Equal((4, 1, "first"), (row.Id, row["count"], row.Text("name")));
        Assert.True(row.Has("name"));
        Assert.Throws<InvalidDataException>(() => row["price"]);
    }
}
