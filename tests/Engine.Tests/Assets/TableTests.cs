/*
 * Checks how CSV tables become typed rows: binding, ranges, formulas and the place that an error
 * names. Most tests go through Load, which writes one table to a scratch folder and reads it into
 * the nested Row class. Row's member types and keys therefore decide which cells are valid.
 */
namespace ReruLumora.Engine.Tests.Assets;

public sealed class TableTests
{
    [Fact]
    public void Cells_bind_to_members_and_every_load_gives_fresh_rows()
    {
        // The quote in the comment line must not open a quoted cell, and the empty line gives no
        // row. The last row stops after its level, so its name keeps the default.
        using var folder = new ScratchFolder(("Data/Item.csv",
            "level,name,day,rates,tags,rare\r\n# a 12\" reel\r\n\r\n1,\"Reel, \"\"gold\"\"\",Friday,0.5;2,a;b,TRUE\r\n2\r\n"));
        var library = new TableLibrary(folder.Path);
        var spoilt = library.Find<Row>("data/ITEM")![0];
        // Changing the first result shows that the second load shares neither rows nor collections
        // with it.
        spoilt.rates[0] = 9;
        spoilt.tags.Clear();

        var rows = library.Find<Row>("Data/Item")!;

        Assert.Equal(("Reel, \"gold\"", DayOfWeek.Friday, true), (rows[0].name, rows[0].day, rows[0].rare));
        Assert.Equal([0.5f, 2], rows[0].rates);
        Assert.Equal(["a", "b"], rows[0].tags);
        Assert.Equal((2, "unnamed"), (rows[1].level, rows[1].name));
        Assert.Null(library.Find<Row>("Data/Other"));
    }

    [Fact]
    public void Ranges_expand_to_their_product_with_formulas_and_placeholders()
    {
        // World is the outer range and level the inner one, which gives 2 * 3 rows. The last has
        // _base = 10^2 and price = 100 * 3, although _base stands to the right of price and has no
        // member in Row. {0} names no column and stays as it is.
        var rows = Load("name,price,world,level,_base,rates\nW{world}_{level} {0},=_base*level,1..2,1..3,=10^world,=level/2;=max(2;level)");

        Assert.Equal([10, 20, 30, 100, 200, 300], rows.Select(row => row.price));
        Assert.Equal("W2_3 {0}", rows[^1].name);
        Assert.Equal([1.5f, 3], rows[^1].rates);
    }

    /// <summary>
    /// Powers bind from the right and before the minus sign: -4 + 512 = 508. The ceil and floor
    /// case gives 110 + 435, so the tiny errors of binary fractions must not push either result to
    /// its neighbour. A half rounds up here: 3 + 3 = 6.
    /// </summary>
    [Theory]
    [InlineData("1+2*3-8/2/2", 5)]
    [InlineData("-2^2+2^3^2", 508)]
    [InlineData("ceil(100*1.1)+floor(4.35*100)", 545)]
    [InlineData("round(2.5)+min(7%4,9)", 6)]
    [InlineData("sig(123456;3)", 123_000)]
    [InlineData("sig(1.5*10^17;2)", 150_000_000_000_000_000)]
    public void Formulas_follow_the_rules_of_arithmetic(string formula, long expected) =>
        Assert.Equal(expected, Load($"price\n\"={formula}\"")[0].price);

    /// <summary>
    /// Rows count comments and blank lines too, hence row 4 in the third case. A surplus cell is
    /// blamed on the last column, a repeated key on the later row, and an unclosed quote on the row
    /// where it opens.
    /// </summary>
    [Theory]
    [InlineData("level,cost\n1,2", "row 1, column cost")]
    [InlineData("level,level\n1,2", "row 1, column level")]
    [InlineData("level,price\n# note\n\n1,1.5", "row 4, column price")]
    [InlineData("day\n12", "row 2, column day")]
    [InlineData("level,name\n1,a,b", "row 2, column name")]
    [InlineData("level\n1..3\n3", "row 3, column level")]
    [InlineData("level\n3..1", "row 2, column level")]
    [InlineData("level,price\n1,=levle", "row 2, column price")]
    [InlineData("level,price\n1,=price+1", "row 2, column price")]
    [InlineData("level,price\n1,=(1", "row 2, column price")]
    [InlineData("level,price\n1,=10^30", "row 2, column price")]
    [InlineData("name\n\"open\nnext", "row 2")]
    public void A_fault_names_its_file_row_and_column(string csv, string place) =>
        Assert.StartsWith($"Item.csv, {place}:", Assert.Throws<ContentException>(() => Load(csv)).Message);

    static List<Row> Load(string csv)
    {
        using var folder = new ScratchFolder(("Item.csv", csv));
        return new TableLibrary(folder.Path).Find<Row>("Item")!;
    }

    public sealed class Row
    {
        /// <summary>
        /// World and level form the key together, so levels may repeat across worlds; a table
        /// without a world column leaves it at 0.
        /// </summary>
        [Key] public int world;
        [Key] public int level;
        public long price;
        public string name = "unnamed";
        public DayOfWeek day;
        public float[] rates = [];
        public List<string> tags = [];

        public bool rare { get; init; }
    }
}
