/*
 * Runs the content tools' commands in process on a scratch copy of the shipped content, and checks
 * the exit code, the error text and the table that is left. A test spoils or replaces an input
 * through _content, calls Run, and reads the outcome back through Tables or _content.Read. Run
 * adds the scratch root as --content, so the shipped folder serves as the expected text. Refusals
 * go through AssertRefused, and the level tests through PlayableLevels.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillon.Tools;

namespace Quillon.Tests.Tools;

public sealed class CommandTests : IDisposable
{
    private const string UnitHeader = "Cost\tID\tName\tAbility\tHP\tDMG\tCritical chance\tCritical damage\tSPD\n";

    private readonly ScratchContent _content = new();
    /// <summary>
    /// xUnit makes a new instance for each case, so errors and content do not carry over from one
    /// case to the next.
    /// </summary>
    private readonly StringWriter _errors = new();

    /// <summary>
    /// Opens the folder anew at each use, so it shows what a command has just written. Keep the
    /// result in a local to compare before with after.
    /// </summary>
    private GameContent Tables => GameContent.Of(_content.Open());

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("import-units", UnitDatabase.File)]
    [InlineData("import-enemies", EnemyDatabase.File)]
    [InlineData("building-stats", BuildingDatabase.File)]
    public void TheShippedTablesAreJustWhatTheToolsWouldWrite(string command, string table)
    {
        // Without a spoilt value, a command that wrote nothing would pass too.
        _content.Edit(table, "\"Hp\": [0-9.]+", "\"Hp\": 1");

        Assert.Equal(0, Run(command));
        Assert.Equal(ContentFolder.Shipped.ReadText(table), _content.Read(table));
    }

    [Fact]
    public async Task ASheetFromTheWebChangesOnlyTheCardsThatItNames()
    {
        var before = Tables.Units;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Run blocks until its fetch is answered, so the request is served from another task. Port
        // 0 above lets the system pick a free port, which LocalEndpoint then tells.
        var served = Task.Run(() =>
            Serve(server, UnitHeader + "9\t2\t\"Big\" Bob\tDigs\t70.5\t8\t0.2\t3\t5\n1\t99\tNobody\t\t1\t1\t1\t1\t1\n"));

        Assert.Equal(0, Run("import-units", "--from", $"http://{server.LocalEndpoint}/units"));
        await served;

        // The row with ID 2 lands at index 1, and the quotes in its name are kept as plain
        // characters. ID 99 matches no card and must not add one, hence the equal counts below.
        var bob = Tables.Units.Datas[1];
        Assert.Equal(
            ("\"Big\" Bob", "Digs", 70.5f, 9f),
            (bob.DisplayName, bob.Description, bob.DataModel.Hp, bob.DataModel.InkCost));
        Assert.Equal(before.Datas[1].DataModel.AttackSpeed, bob.DataModel.AttackSpeed);
        Assert.Equal(before.Datas[0].DataModel, Tables.Units.Datas[0].DataModel);
        Assert.Equal(before.Count, Tables.Units.Count);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/units")]
    [InlineData("no-such-sheet.tsv")]
    public void AFailedFetchNamesTheAddress(string address) =>
        AssertRefused(UnitDatabase.File, $"{address}: could not be fetched", "import-units", "--from", address);

    [Theory]
    [InlineData("", "there are no rows")]
    [InlineData("ID\tName\n1\tA", "line 1, column \"Ability\"")]
    [InlineData(UnitHeader + "4\t1\tA\tB\t1\t1\t1\t1\t1\n\n4\t2\tA\tB\t1,5\t1\t1\t1\t1", "line 4, column \"HP\"")]
    [InlineData(UnitHeader + "NaN\t1\tA\tB\t1\t1\t1\t1\t1", "line 2, column \"Cost\"")]
    [InlineData(UnitHeader + "4\t1.5\tA\tB\t1\t1\t1\t1\t1", "line 2, column \"ID\"")]
    [InlineData(UnitHeader + "4\t1\tA\tB\t1", "line 2, column \"DMG\"")]
    public void ABadRowIsNamedByLineAndColumn(string sheet, string place)
    {
        _content.Write("sheets/units.tsv", sheet);
        AssertRefused(UnitDatabase.File, $"units.tsv: {place}", "import-units");
    }

    [Theory]
    [InlineData("2\t4\t9\t5\t1\t0\t1\t3\t1\t1\t2\t3\t3\t3", "line 3, column \"Wave Num\"")]
    [InlineData("2\t2\t9\t5\t1\t0\t1\t3\t1\t1\t2\t3\t3\t3", "line 3, column \"Total Monster\"")]
    [InlineData("2\t3\t9\t5\t1\t0\t1\t3\t1\t1\t19\t3\t3\t3", "line 3, column \"Monster 2 ID\"")]
    [InlineData("2\t3\t9\t5\t1\t0\t1\t3\t6\t1\t2\t3\t3\t3", "line 3, column \"Monster Sub ID\"")]
    [InlineData("1\t3\t9\t5\t1\t0\t1\t3\t1\t1\t2\t3\t3\t3", "line 3, column \"Level\"")]
    [InlineData("", "there is no row for level 2")]
    public void ALevelThatCouldNotBePlayedIsRefused(string secondRow, string complaint)
    {
        _content.Edit("sheets/levels-example.tsv", "(?m)^2\t.*", secondRow);
        AssertRefused(LevelDesignData.File, complaint, "import-levels");
    }

    [Fact]
    public void ImportedLevelsHaveThreeWavesEach()
    {
        Assert.Equal(0, Run("import-levels"));

        Assert.All(PlayableLevels(), level => Assert.Equal((3, false), (level.waveDatas.Count, level.isBoss)));
    }

    [Fact]
    public void GeneratedLevelsEndEveryTenthWithABossAndRepeatWithTheirSeed()
    {
        Assert.Equal(0, Run("generate-levels", "--seed", "5"));
        var first = _content.Read(LevelDesignData.File);

        Assert.All(PlayableLevels(), level =>
        {
            Assert.Equal(level.level % 10 == 0, level.isBoss);
            // This works both ways: a boss level ends with a single enemy, and no other level may.
            Assert.Equal(level.isBoss, level.waveDatas[^1].numOfEnemy == 1);
            // The boss wave comes on top of the 3 to 6 ordinary ones, so a boss level has 4 to 7.
            Assert.InRange(level.numOfWave - (level.isBoss ? 1 : 0), 3, 6);
            // Integer division raises the sub id at each 50th level: level 49 gives 1, level 50
            // gives 2 and level 200 gives 5.
            Assert.All(level.waveDatas, wave => Assert.Equal(level.level / 50 + 1, wave.enemyPrefabSubId));
        });

        Run("generate-levels", "--seed", "5");
        Assert.Equal(first, _content.Read(LevelDesignData.File));
    }

    private static void Serve(TcpListener server, string body)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Stops at the blank line that ends the headers. Waiting for the end of the stream could
        // hang, since the client may keep the connection open for its answer.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        // The length is counted in characters, which equals the bytes sent as long as the body is
        // ASCII.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }

    private IReadOnlyList<LevelData> PlayableLevels()
    {
        var tables = Tables;
        ContentCheck.CheckTables(tables);
        // Asking for level 0 must give level 200.
        Assert.Equal(200, tables.Levels.GetLevelData(0)?.level);
        Assert.All(
            tables.Levels.levelDatas.SelectMany(level => level.waveDatas),
            wave => Assert.Equal(wave.enemyPrefabId is not (10 or 11), wave.isMove));
        return tables.Levels.levelDatas;
    }

    /// <summary>
    /// The table is compared with the shipped text, so a refused command may not have written any
    /// part of it. Use this only where the test has not edited that table itself.
    /// </summary>
    private void AssertRefused(string table, string complaint, params string[] args)
    {
        Assert.Equal(1, Run(args));
        Assert.Contains(complaint, _errors.ToString());
        Assert.Equal(ContentFolder.Shipped.ReadText(table), _content.Read(table));
    }

    private int Run(params string[] args) => Commands.Run([.. args, "--content", _content.Root], TextWriter.Null, _errors);
}
