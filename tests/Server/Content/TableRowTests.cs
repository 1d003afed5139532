/*
 * Pins down how Table and TableRow read cells: which value wins when a column repeats, how each
 * kind of JSON value converts, and which exception marks which kind of failure. A missing cell or
 * damaged table gives InvalidDataException, a value of the wrong kind InvalidOperationException,
 * and a number that does not fit an int FormatException. Most tests parse a short literal table
 * and read it by position.
 */
using System.Text.Json;
using Server.Content;

namespace Server.Tests.Content;

public sealed class TableRowTests
{
    [Fact]
    public void A_column_written_twice_keeps_its_first_value_as_the_client_reads_it()
    {
        using var json = JsonDocument.Parse("""{"id":4,"count":1,"name":"first","count":2,"name":"second","id":5}""");
        // Built directly from a JsonElement, without a Table around it.
        var row = new TableRow("goods_def", json.RootElement);

        Assert.Equal((4, 1, "first"), (row.Id, row["count"], row.Text("name")));
        Assert.True(row.Has("name"));
        Assert.Throws<InvalidDataException>(() => row["price"]);
    }

    [Fact]
    public void The_rows_of_a_table_share_its_columns_but_each_has_only_its_own_cells()
    {
        // The rows hold different columns, and the third lists count before id, so a cell must be
        // found by name and not by its position in the row.
        var table = new Table("goods_def", """[{"id":1,"name":"plank","price":2.5},{"id":2,"count":7},{"count":"many","id":3}]""");

        Assert.Equal((1, "plank", 2.5f), (table[0].Id, table[0].Text("name"), table[0].Float("price")));
        Assert.Equal((false, true, 7), (table[1].Has("name"), table[1].Has("count"), table[1]["count"]));
        Assert.Throws<InvalidDataException>(() => table[1].Text("name"));
        // The cell exists but holds text, hence a different exception from that of the absent name
        // above.
        Assert.Throws<InvalidOperationException>(() => table[2]["count"]);
        // Get looks up by id, while the indexer goes by position: id 3 is the row at index 2.
        Assert.Equal(3, table.Get(3).Id);
        Assert.Throws<InvalidDataException>(() => table[0]["nothing"]);
    }

    [Fact]
    public void A_cell_gives_only_the_kinds_of_value_that_its_json_holds()
    {
        var row = new Table("goods_def", """[{"id":1,"price":2.5,"zero":-0,"name":"plank","on":true,"off":null,"parts":[1, 2],"huge":1e40}]""")[0];

        // Numbers and arrays keep their text as written, down to the space in "[1, 2]", while true
        // becomes "True" and null an empty string.
        Assert.Equal(("2.5", "-0", "plank", "True", "", "[1, 2]"), (row.Text("price"), row.Text("zero"), row.Text("name"), row.Text("on"), row.Text("off"), row.Text("parts")));
        Assert.Equal((1f, 2.5f, 0), (row.Float("id"), row.Float("price"), row["zero"]));
        // Read as an int, -0 is plain 0; as a float it keeps its sign.
        Assert.True(float.IsNegative(row.Float("zero")));
        Assert.Throws<FormatException>(() => row["price"]);
        // 1e40 is beyond the float range of about 3.4e38 and becomes infinity instead of failing.
        Assert.Equal(float.PositiveInfinity, row.Float("huge"));
        Assert.Throws<InvalidOperationException>(() => row["name"]);
        Assert.Throws<InvalidOperationException>(() => row.Float("on"));
        Assert.Throws<InvalidDataException>(() => new Table("goods_def", """{"id":1}"""));
        // A bare null is a table without rows, unlike the object above, which is refused.
        Assert.Empty(new Table("goods_def", "null"));
    }

    [Fact]
    public void A_table_reads_escaped_names_nested_cells_and_rows_that_are_no_objects_as_its_json_holds_them()
    {
        var table = new Table("goods_def", """
            [ {"n\u0061me": "a\"b\u00e9", "o": {"a": [1, {"b": 2}]}, "id": 1, "id": 9},
              7,
              {"id": 2, "o": [ ], "n": 12345678901} ]
            """);

        Assert.Equal(3, table.Count);
        Assert.Equal(("a\"bé", """{"a": [1, {"b": 2}]}""", 1), (table[0].Text("name"), table[0].Text("o"), table[0].Id));
        // The bare 7 still counts as a row, so later rows keep their index, but it has no cells to
        // read.
        Assert.Throws<InvalidDataException>(() => table[1].Id);
        Assert.Equal(("[ ]", "12345678901", 2), (table[2].Text("o"), table[2].Text("n"), table[2].Id));
        // 12345678901 exceeds the largest int, 2147483647, though Text still returns it in full.
        Assert.Throws<FormatException>(() => table[2]["n"]);
    }

    /// <summary>
    /// Covers blank text, a list that breaks off, a second value after the list, an unclosed object
    /// and a lone number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("[{\"id\":1},")]
    [InlineData("[{\"id\":1}] [2]")]
    [InlineData("{\"id\":1")]
    [InlineData("7")]
    public void A_text_that_is_no_list_of_rows_or_no_json_is_a_damaged_table(string text) =>
        Assert.Throws<InvalidDataException>(() => new Table("goods_def", text));
}
