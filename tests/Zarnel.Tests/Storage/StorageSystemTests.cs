/*
 * Runs StorageSystem over a MemoryPreferenceStore or a real PreferenceFileStore. Start registers a
 * config with one group of variables, then builds and initializes the system, so the config is in
 * place before Initialize. Changed variables are then saved after the frames that Step runs, or
 * when the group's save event fires if saving on change is off. Stored values load when the
 * usePreferenceStore marker is present; without it the tests expect defaults, or an import from
 * old keys.
 */
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class StorageSystemTests : FrameworkTest
{
    /// <summary>
    /// Start lists this event among the group's saveEvents, so invoking it from a test asks that
    /// group to save.
    /// </summary>
    private readonly SimpleEvent pause = new() { name = "OnPause" };

    private sealed class Vars
    {
        public IntVariable Level { get; } = new() { key = "level", name = "PlayerData_Level", _defaultValue = 1 };

        public StringArrayVariable Solved { get; } = new() { key = "solved" };

        public BoolVariable Sound { get; } = new() { key = "sound", _defaultValue = true };

        public FloatVariable Volume { get; } = new() { key = "volume", _defaultValue = 0.5f };

        /// <summary>
        /// Builds a new list on each read but with the same variable objects, so a test and its
        /// group see the same values.
        /// </summary>
        public List<ISavedVariable> All => [Level, Solved, Sound, Volume];
    }

    private (StorageSystem Storage, Vars Vars, ZarnelGameData Group) Start(IPreferenceStore store, bool saveOnChange = true)
    {
        // Each call makes new variables holding their defaults, so a value found after a second
        // Start must have come from the store.
        var vars = new Vars();
        var group = new ZarnelGameData { name = "Player", dataVariables = vars.All, _saveOnChange = saveOnChange, saveEvents = [pause] };
        ZarnelResources.Add("GameConfig_Storage", new ZarnelGameConfig_Storage { gameData = [group] });
        var storage = new StorageSystem
        {
            name = "StorageSystem",
            Store = store,
            _prefsMigrationCondition = new Condition_Migration { Store = store },
        };
        storage.Initialize();
        return (storage, vars, group);
    }

    [Fact]
    public void AFirstRunKeepsTheDefaultsAndWritesTheMarker()
    {
        var store = new MemoryPreferenceStore();
        var (storage, vars, _) = Start(store);
        Assert.False(storage.loaded);
        // Nothing was loaded, and that is what makes this condition hold.
        Assert.True(new Condition_IsFirstGame { _storage = storage }.IsValid);
        Assert.Equal(1, vars.Level.Value);
        // The marker is written although no variable was changed, so a later start on this store
        // can tell that it has been used.
        Assert.Equal("true", store.GetString("usePreferenceStore"));
        Assert.True(Logged.Has("NOT loaded data [Player]..."));
    }

    [Fact]
    public void ValuesSurviveARestartThroughThePreferencesFile()
    {
        using var dir = new TempDir();
        using (var store = new PreferenceFileStore(dir.Path, Clock))
        {
            var (_, vars, _) = Start(store);
            // The culture has to cover the Steps as well, because the text is made when the group
            // saves and not when a value is set. That is how 0.25 ends up as "0,25".
            using (new CultureScope("de-DE"))
            {
                vars.Level.Value = 42;
                vars.Solved.Value = ["3,1", "x"];
                vars.Sound.Value = false;
                vars.Volume.Value = 0.25f;
                // The first Step delivers the changes, and the save they lead to must be done by
                // the end of the second.
                Step();
                Step();
            }
        }

        Assert.Contains("\"volume\": \"0,25\"", File.ReadAllText(dir.File("preferences.json")), StringComparison.Ordinal);
        Restart();
        // Reading under another culture than the one that wrote shows that "0,25" still loads as
        // 0.25.
        using (new CultureScope("en-US"))
        using (var store = new PreferenceFileStore(dir.Path, Clock))
        {
            var (storage, vars, _) = Start(store);
            Assert.True(storage.loaded);
            Assert.Equal(42, vars.Level.Value);
            Assert.Equal(["3,1", "x"], vars.Solved.Value);
            Assert.False(vars.Sound.Value);
            Assert.Equal(0.25f, vars.Volume.Value);
        }
    }

    [Fact]
    public void ChangesInOneFrameCostOneWrite()
    {
        var store = new MemoryPreferenceStore();
        var (_, vars, _) = Start(store);
        // Lets work left from Initialize finish before the count is taken, so that it is not
        // mistaken for a save caused by the changes below.
        Step();
        var before = store.SaveCount;
        vars.Level.Value = 2;
        vars.Level.Value = 3;
        vars.Sound.Value = false;
        Step();
        Step();
        // Three sets on two variables share one write, and the extra Step adds none. The stored
        // level is the last one set, 3.
        Assert.Equal(before + 1, store.SaveCount);
        Assert.Equal("3", store.GetString("level"));
        Assert.Equal("False", store.GetString("sound"));
    }

    [Fact]
    public void WithoutSaveOnChangeASaveEventWritesTheDirtyVariables()
    {
        var store = new MemoryPreferenceStore();
        var (_, vars, _) = Start(store, saveOnChange: false);
        vars.Level.Value = 9;
        Step();
        // The change has been delivered but nothing is stored yet. Invoking the event then saves
        // within the call, without another Step.
        Assert.Null(store.GetString("level"));
        pause.Invoke();
        Assert.Equal("9", store.GetString("level"));
    }

    [Fact]
    public void AVariableThatFailsToLoadLeavesTheOthersLoaded()
    {
        var store = new MemoryPreferenceStore();
        // The marker makes the system load from this store. No text exists for sound or volume, so
        // sound must keep its default of true while level and solved load.
        store.SetString("usePreferenceStore", "true");
        store.SetString("level", "8");
        store.SetString("solved", "a,b,");
        var (_, vars, _) = Start(store);
        Assert.Equal(8, vars.Level.Value);
        Assert.Equal(["a", "b"], vars.Solved.Value);
        Assert.True(vars.Sound.Value);
    }

    [Fact]
    public void TheLegacyImportReadsOldKeysAndSavesEverything()
    {
        var store = new MemoryPreferenceStore();
        // Only old keys are stored, without the marker, and Coins matches no _migrationKey used
        // below.
        store.SetString("Coins", "120");
        store.SetString("OldLevel", "17");
        // The default is true, so a false result shows that the old "0" was imported. It is then
        // stored in the new form, "False".
        store.SetString("OldSound", "0");
        var migrator = new _ReactiveVariableMigrator { Store = store };
        var level = new IntVariable { key = "level", _defaultValue = 1, _migrator = migrator, _migrationKey = "OldLevel" };
        var sound = new BoolVariable { key = "sound", _defaultValue = true, _migrator = migrator, _migrationKey = "OldSound" };
        // OldHints is not in the store, so this variable keeps its default of 3, yet it is saved
        // under its new key along with the imported ones.
        var untouched = new IntVariable { key = "hints", _defaultValue = 3, _migrator = migrator, _migrationKey = "OldHints" };
        var group = new ZarnelGameData { name = "Player", dataVariables = [level, sound, untouched] };
        ZarnelResources.Add("GameConfig_Storage", new ZarnelGameConfig_Storage { gameData = [group] });
        var storage = new StorageSystem { name = "StorageSystem", Store = store, _prefsMigrationCondition = new Condition_Migration { Store = store } };
        storage.Initialize();

        // No Step has run, so the import and the save of all three variables must both happen
        // inside Initialize.
        Assert.True(storage.migrated && storage.loaded && group.migrated);
        Assert.Equal(17, level.Value);
        Assert.False(sound.Value);
        Assert.Equal("17", store.GetString("level"));
        Assert.Equal("False", store.GetString("sound"));
        Assert.Equal("3", store.GetString("hints"));
    }

    [Fact]
    public void AMissingGroupNamesTheFileIdAndVariable()
    {
        var config = new ZarnelGameConfig_Storage { gameData = [new ZarnelGameData { fileId = "systems" }] };
        // The config holds only the group "systems", so the lookup of "player" fails, and the
        // message must give both the file id and the variable that wanted it.
        var e = Assert.Throws<InvalidOperationException>(() => config.GetGameData("player", "Level"));
        Assert.Equal("Could not find a GameData object with fileId: player -> variable name: Level", e.Message);
    }
}
