using Desktop;

namespace Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(_folder.FullName, "game", "prefs.json");

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _log.Dispose();
    }

    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndThePreviousFileIsTheBackup()
    {
        using var world = new World(new HeadlessPlatform { Storage = new PreferenceFile(FilePath) }, [], seed: 1);
        world.Step(0);
        world.Preferences.SetInt("coins", 1);
        world.Preferences.SetString("skins", "[0]");
        Assert.False(File.Exists(FilePath));

        world.Step(0);
        world.Preferences.SetInt("coins", 2);
        world.Preferences.SetInt("coins", 3);
        world.Step(0);

        Assert.Equal("""{"coins":3,"skins":"[0]"}""", File.ReadAllText(FilePath));
        Assert.Equal("""{"coins":1,"skins":"[0]"}""", File.ReadAllText(FilePath + ".bak"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":""")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAsideAndTheBackupLoaded(string damaged)
    {
        SaveCoins(1, 2);
        File.WriteAllText(FilePath, damaged);

        Assert.Equal(1, Load()["coins"]);
        _log.TakeError("damaged");
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));

        // The next launch finds the recovered state, and nothing to complain of.
        Assert.Equal(1, Load()["coins"]);
    }

    [Fact]
    public void WithTheBackupDamagedTooTheGameStartsAfresh()
    {
        SaveCoins(1, 2);
        File.WriteAllText(FilePath, "x");
        File.WriteAllText(FilePath + ".bak", "y");

        Assert.Empty(Load());
        _log.TakeError("damaged");
    }

    [Fact]
    public void AKeyOfTheWrongTypeReadsAsAbsent()
    {
        SaveCoins(1);
        File.WriteAllText(FilePath, """{"big":2147483648,"half":1.5,"yes":true,"none":null,"list":[1],"text":"7","good":-4}""");
        using var world = new World(new HeadlessPlatform { Storage = new PreferenceFile(FilePath) }, [], seed: 1);

        Assert.All("big half yes none list text".Split(' '), key => Assert.Equal(99, world.Preferences.GetInt(key, 99)));
        Assert.Equal((-4, ""), (world.Preferences.GetInt("good", 99), world.Preferences.GetString("good")));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWholeAndTheNextOneTriesAgain()
    {
        SaveCoins(1);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        SaveCoins(2);
        _log.TakeError("could not be saved");
        Assert.Equal(1, Load()["coins"]);

        obstacle.Delete();
        SaveCoins(3);
        Assert.Equal(3, Load()["coins"]);
    }

    private Dictionary<string, object> Load() => new PreferenceFile(FilePath).Load();

    private void SaveCoins(params int[] amounts)
    {
        var file = new PreferenceFile(FilePath);
        file.Load();
        foreach (int amount in amounts)
            file.Save(new Dictionary<string, object> { ["coins"] = amount });
    }
}
