/*
 * Assembles the progression's object graph in two stages. The private constructor prepares what
 * the builders share: the shipped config, level texts, currencies and reward bundles. Create then
 * runs the Build methods, which fill the remaining properties. Along the way Keep collects each
 * saved variable into one list, exposed as SavedVariables for the player's data group.
 */
using Skein.Game;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Inventory;
using Zarnel.Storage;

namespace Skein.Authored;

/// <summary>Every asset of the progression, built once for the run: packs of each mode, tracks, ranks, rotations, progress.</summary>
public sealed partial class ProgressionAssets
{
    private readonly ShippedConfig shipped;
    private readonly ProgressionWiring wiring;
    /// <summary>
    /// Filled in build order by Keep and exposed as this same list, not a copy.
    /// </summary>
    private readonly List<ISavedVariable> saved = [];

    private ProgressionAssets(ProgressionWiring wiring)
    {
        // Must come first, since LoadText reads the content directory from this field.
        this.wiring = wiring;
        shipped = new ShippedConfig(Path.Combine(wiring.ContentDirectory, "config"));
        LevelText = LoadText("levels", "levels.txt");
        var overridePath = Path.Combine(wiring.ContentDirectory, "levels", "levels_override.txt");
        // Without an override file both properties hold the same TextAsset. The check runs once,
        // so an override file added later is not noticed.
        OverrideText = File.Exists(overridePath) ? LoadText("levels_override", "levels_override.txt") : LevelText;
        // The currencies come before the bundles below, which hold references to them; a bundle
        // built earlier would capture null.
        Hints = Keep(new Resource_SoftCurrency { key = StorageKeys.Hints, name = "hints", _defaultValue = ProgressionDefaults.StartingHints, LocalizationKey = "hints", Image = "hint" });
        Keys = Keep(new Resource_SoftCurrency { key = StorageKeys.CollectibleKeys, name = "keys", LocalizationKey = "keys", Image = "key" });
        HintReward = new PackReward { name = "hint_reward", rewards = [new ResourceReward { resource = Hints, amount = 1 }] };
        KeyReward = new PackReward { name = "key_reward", rewards = [new ResourceReward { resource = Keys, amount = 1 }] };
    }

    public TextAsset LevelText { get; }

    public TextAsset OverrideText { get; }

    public Resource_SoftCurrency Hints { get; }

    public Resource_SoftCurrency Keys { get; }

    /// <summary>The bundle that hint stages copy.</summary>
    public PackReward HintReward { get; }

    /// <summary>The bundle that collectible-key stages copy.</summary>
    public PackReward KeyReward { get; }

    /// <summary>
    /// This and the other properties with a private setter stay null or empty until their Build
    /// method has run, so builders may read only what earlier ones have set.
    /// </summary>
    public PackData Regular { get; private set; } = null!;

    /// <summary>Free-play packs, Beginner to Insane.</summary>
    public PackData[] FreePlay { get; private set; } = [];

    /// <summary>Time-trial packs, Beginner to Insane.</summary>
    public PackData[] TimeTrial { get; private set; } = [];

    public PlayerProgress Progress { get; private set; } = null!;

    public Ranks Ranks { get; private set; } = null!;

    public DailyPuzzleData Daily { get; private set; } = null!;

    public WeeklyPuzzleData Weekly { get; private set; } = null!;

    public SkipToLevelJSON_ConfigVariable SkipToLevel { get; private set; } = null!;

    /// <summary>Every saved variable, for the player's data group.</summary>
    public IReadOnlyList<ISavedVariable> SavedVariables => saved;

    /// <summary>
    /// The only way to get an instance, so callers never see one that is half built.
    /// </summary>
    public static ProgressionAssets Create(ProgressionWiring wiring)
    {
        ArgumentNullException.ThrowIfNull(wiring);
        var a = new ProgressionAssets(wiring);
        a.BuildPacks();
        // Has to precede BuildPuzzles, which dereferences Progress and would throw on null.
        a.BuildProgress();
        a.BuildPuzzles();
        a.BuildTimeTrial();
        a.BuildFlow();
        a.BuildReports();
        return a;
    }

    private TextAsset LoadText(string name, string file)
    {
        var path = Path.Combine(wiring.ContentDirectory, "levels", file);
        // The path is fixed now but the file is read when Load is called; a missing file gives
        // empty text instead of an exception.
        return new TextAsset { name = name, Load = () => File.Exists(path) ? File.ReadAllText(path) : "" };
    }

    /// <summary>
    /// Returns its argument so that a variable can be registered inside an initializer. Keys are
    /// not checked for duplicates, so each one should be kept once.
    /// </summary>
    private T Keep<T>(T variable)
        where T : ISavedVariable
    {
        saved.Add(variable);
        return variable;
    }

    private IntVariable SavedInt(string key, int defaultValue) => Keep(new IntVariable { key = key, name = key, _defaultValue = defaultValue });

    /// <summary>
    /// Level counters default to 1, matching the 1-based level positions, whereas the callers of
    /// SavedInt choose their own default.
    /// </summary>
    private LevelCounter SavedLevel(string key) => Keep(new LevelCounter { key = key, name = key, _defaultValue = 1 });

    private ListVariable_String SavedList(string key) => Keep(new ListVariable_String { key = key, name = key });
}
