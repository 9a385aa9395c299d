/*
 * Writes small tables to a temporary folder, reads them back with CsvTable and checks the objects
 * or the fault message. Read puts each text at TablePath, the same path that the expected messages
 * start with. The row types at the end set the column names: Chest has a nested value and an array
 * that share the type Coins, and Trail uses attributes for its names and separators.
 */
using CsvReader;
using Wildmarch.Engine.Assets;

namespace Wildmarch.Engine.Tests.Assets;

/// <summary>Reading rows, nested arrays and faults from tables.</summary>
public sealed class CsvTableTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    internal enum Metal
    {
        tin = 1,
        gold = 2,
    }

    private string TablePath => Path.Combine(_folder.Path, "chests.csv");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_without_their_owner_continue_its_array_and_empty_cells_keep_the_default()
    {
        // The third line has no chest_id, so its gold joins the first chest's Contents. In the
        // last row the title is trimmed, the empty weight stays at 1, the metal is given by its
        // number 1, and the absent last cells leave Contents empty.
        var chests = Read<Chest>(""""
            chest_id,title,weight,cost_metal,cost_amount,metal,amount
            1,"Old, ""big"" chest",2.5,gold,10,tin,1
            ,,,,,gold,2

            2, Bare ,,1,3
            """");

        Assert.Equal(
            [(1, "Old, \"big\" chest", 2.5f), (2, "Bare", 1f)], chests.Select(row => (row.ChestId, row.Title, row.Weight)));
        Assert.Equal([new Coins(Metal.gold, 10), new Coins(Metal.tin, 3)], chests.Select(chest => chest.Cost));
        Assert.Equal([new Coins(Metal.tin, 1), new Coins(Metal.gold, 2)], chests[0].Contents);
        Assert.Empty(chests[1].Contents);
    }

    [Fact]
    public void Attributes_rename_and_ignore_columns_and_set_the_separators()
    {
        var trail = Assert.Single(Read<Trail>("no;steps\n7;1|2|3"));

        Assert.Equal(7, trail.Number);
        Assert.Equal([1, 2, 3], trail.Steps);
        // An ignored property has no column, so naming it in the header is a fault.
        Assert.Throws<InvalidDataException>(() => Read<Trail>("no;visits\n7;1"));
    }

    /// <summary>
    /// Rows count from 1 with the header and blank lines included, which puts the x after a blank
    /// line in row 4. An unclosed quote is reported where it opens. Numbers out of range, NaN and
    /// undefined enum values are refused, and so is an array cell before any owner.
    /// </summary>
    [Theory]
    [InlineData("", "row 1: the names")]
    [InlineData("chest_id,colour\n1,red", "row 1, column colour:")]
    [InlineData("chest_id,title,title\n1,a,b", "row 1, column title:")]
    [InlineData("chest_id\n1\n\nx", "row 4, column chest_id: 'x'")]
    [InlineData("chest_id\n99999999999", "row 2, column chest_id:")]
    [InlineData("weight\n1e99", "row 2, column weight:")]
    [InlineData("chest_id,amount\n1,NaN", "row 2, column amount:")]
    [InlineData("cost_metal\nlead", "row 2, column cost_metal: 'lead'")]
    [InlineData("cost_metal\n7", "row 2, column cost_metal: '7'")]
    [InlineData("chest_id,title\n1,a,b", "row 2: more cells")]
    [InlineData("chest_id,title\n1,\"a\n2,b", "row 2: a quote")]
    [InlineData("chest_id,metal\n,tin\n1,gold", "row 2, column metal:")]
    public void A_fault_is_reported_by_file_row_and_column(string text, string place) =>
        Assert.StartsWith($"{TablePath}, {place}", Assert.Throws<InvalidDataException>(() => Read<Chest>(text)).Message);

    [Fact]
    public void All_faults_are_reported_at_once()
    {
        var report = Assert.Throws<InvalidDataException>(() => Read<Chest>("chest_id,weight,colour\nx,y\n2,z")).Message;

        // One line each for the unknown column colour and the cells x, y and z.
        Assert.Equal(4, report.Split('\n').Length);
    }

    private T[] Read<[NeedsAccessors] T>(string text)
    {
        File.WriteAllText(TablePath, text);
        return CsvTable.Read<T>(TablePath);
    }

    /// <summary>
    /// Value equality of the record is what lets the tests compare whole coins.
    /// </summary>
    internal record struct Coins(Metal Metal, double Amount);

    internal sealed class Chest
    {
        public int ChestId { get; set; }
        public string Title { get; set; } = "";
        public float Weight { get; set; } = 1;

        /// <summary>
        /// The format turns Metal and Amount into cost_metal and cost_amount, which keeps them
        /// apart from the plain metal and amount columns of Contents.
        /// </summary>
        [CsvColumnFormat("cost_{0}")]
        public Coins Cost { get; set; }

        public Coins[] Contents { get; set; } = [];
    }

    [CsvClassCustomSeparator(';')]
    [CsvClassCustomPrimitiveArray('|')]
    internal sealed class Trail
    {
        [CsvColumn("no")]
        public int Number { get; set; }

        public int[] Steps { get; set; } = [];

        [CsvColumnIgnore]
        public int Visits { get; set; }
    }
}
