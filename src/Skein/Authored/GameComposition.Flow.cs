/*
 * Creates the events, variables, sounds and vibrations that the scene builders pass to the board,
 * the game manager and the screens, so that parts without a reference to each other can meet on
 * one shared instance. The events and the unsaved variables come from property initialisers, which
 * run before the constructor; the constructor then builds what depends on the services or the
 * shipped configuration. Variables that pass through Keep also join the list behind
 * SavedVariables, in the order they are built. A variable created without Keep is missing from
 * that list, whatever its key.
 */
using Skein.Board;
using Skein.Engine.Audio;
using Zarnel;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.Haptic;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>The game flow's assets: the shared events, its saved values, its remote switches, sounds and vibrations.</summary>
    private sealed class FlowAssets
    {
        /// <summary>
        /// Typed by the interface because bool, int and date variables share the list. It is filled
        /// during construction, through Keep.
        /// </summary>
        private readonly List<ISavedVariable> saved = [];

        public FlowAssets(ZarnelServices services, ShippedConfig shipped)
        {
            // Captured by both local functions below, so the remote values built here listen to
            // the same fetch event.
            var onFetch = services.OnRemoteConfigFetched;
            // The key serves as variable key, asset name and lookup key in the shipped
            // configuration. The value found there becomes the default until a fetch, and the
            // fallback goes along for the lookup: AutoCompleteLastFlowEnabled passes true,
            // IsHintPermanent false.
            BoolVariable_Configurable RemoteBool(string key, bool fallback) =>
                new() { key = key, name = key, _defaultValue = shipped.GetBool(key, fallback), _onFetch = onFetch };
            IntVariable_Configurable RemoteInt(string key, int fallback) =>
                new() { key = key, name = key, _defaultValue = shipped.GetInt(key, fallback), _onFetch = onFetch };

            // Keep returns the instance it was given, so the property and the saved list hold the
            // same object, and a change made through one is seen through the other.
            FtuePart1 = Keep(new BoolVariable { key = FlowKeys.FtuePart1, name = FlowKeys.FtuePart1 });
            RetentionTime = Keep(new DateTimeVariable { key = FlowKeys.RetentionTime, name = FlowKeys.RetentionTime });
            RetentionDays = Keep(new IntVariable { key = FlowKeys.RetentionDays, name = FlowKeys.RetentionDays });
            LastDailyRewardDate = Keep(new DateTimeVariable { key = FlowKeys.LastDailyRewardDate, name = FlowKeys.LastDailyRewardDate });
            ThemeIndex = Keep(new IntVariable { key = FlowKeys.ThemeIndex, name = FlowKeys.ThemeIndex });
            ColorLabels = Keep(new BoolVariable { key = FlowKeys.ColorLabels, name = FlowKeys.ColorLabels });
            HintAdsCounter = Keep(new IntVariable { key = FlowKeys.HintAdsCounter, name = FlowKeys.HintAdsCounter });
            DoubleRewardAdsCounter = Keep(new IntVariable { key = FlowKeys.DoubleRewardAdsCounter, name = FlowKeys.DoubleRewardAdsCounter });
            TimeTrialAdsCounter = Keep(new IntVariable { key = FlowKeys.TimeTrialAdsCounter, name = FlowKeys.TimeTrialAdsCounter });

            // The budget's decrements last across levels and launches until a fetch sets it back.
            HintArrowsCounter = Keep(RemoteInt(FlowKeys.HintArrowsCounter, 3));
            // From here on the remote values skip Keep, so they are not among the saved variables
            // and start from the shipped default at each construction.
            IsHintPermanent = RemoteBool(FlowKeys.IsHintPermanent, false);
            HintWithAnimationEnabled = RemoteBool(FlowKeys.HintWithAnimationEnabled, false);
            AutoCompleteLastFlowEnabled = RemoteBool(FlowKeys.AutoCompleteLastFlowEnabled, true);
            AutocompletionManualTrigger = RemoteBool(FlowKeys.AutocompletionManualTrigger, false);
            DailyRewardEnabled = RemoteBool(FlowKeys.DailyRewardEnabled, true);
            HintAdReward = RemoteInt(FlowKeys.HintAdReward, 1);

            // The ! below has no effect at run time: if the services carry no audio system, the
            // sounds are still built and simply hold null for it.
            var audio = services.Audio;
            // One clip per sound, with the clip's name reused as the asset's name.
            AudioData Sound(string clip) => new() { name = clip, audioSystem = audio!, sounds = [clip] };
            LevelStartSfx = Sound(SoundRecipes.ClickName);
            HintSfx = Sound(SoundRecipes.SparkleName);
            TouchSfx = Sound(SoundRecipes.TickName);
            PathIntersectedSfx = Sound(SoundRecipes.BumpName);
            PointsConnectedSfx = Sound(SoundRecipes.PopName);
            TimerAlarmSfx = Sound(SoundRecipes.CountdownName);
            // Built without the Sound helper because it needs a mixer channel and looping. The
            // start logic receives it as its in-game music.
            Music = new AudioData { name = "InGameMusic", audioSystem = audio!, sounds = [SoundRecipes.MusicName], mixerChannel = "MusicVolume", isLoop = true, useDifferentAudioSource = false };
            ConnectedHaptic = new HapticData { name = "OnLinesConnected", _hapticSystem = services.Haptics, _presetType = HapticPresetType.Success };
            IntersectedHaptic = new HapticData { name = "OnLinesIntersected", _hapticSystem = services.Haptics, _presetType = HapticPresetType.LightImpact };
        }

        /// <summary>
        /// Exposes the live list, not a copy, under a read-only type.
        /// </summary>
        public IReadOnlyList<ISavedVariable> SavedVariables => saved;

        /// <summary>
        /// Pickers, the win screen, the start logic and the audio advert handler all receive this
        /// instance along with the game manager; giving one of them a new event would cut it off
        /// from the manager.
        /// </summary>
        public ArgsEvent StartLevel { get; } = new() { name = "StartLevelEvent" };

        public SimpleEvent Undo { get; } = new() { name = "UndoEvent" };

        public SimpleEvent Restart { get; } = new() { name = "RestartEvent" };

        public SimpleEvent Hint { get; } = new() { name = "HintEvent" };

        public SimpleEvent Nightmode { get; } = new() { name = "NightmodeEvent" };

        public SimpleEvent AutoComplete { get; } = new() { name = "AutoCompleteEvent" };

        public SimpleEvent MainScreenLoaded { get; } = new() { name = "MainScreenLoaded" };

        public SimpleEvent NoInternetTrigger { get; } = new() { name = "NoInternetTrigger" };

        /// <summary>Not saved: no level is running when the game starts.</summary>
        public BoolVariable IsLevelActive { get; } = new() { key = "IsLevelActive", name = "IsLevelActive" };

        public BoolVariable IsAudioAdsRunning { get; } = new() { key = "IsAudioAdsRunning", name = "IsAudioAdsRunning" };

        /// <summary>The testers' half of the animated hint's switch; on, so the remote half decides.</summary>
        public BoolVariable HintWithAnimationDebugValue { get; } = new() { key = "HintWithAnimationDebug", name = "HintWithAnimationDebug", _defaultValue = true };

        /// <summary>
        /// Takes its key from FlowKeys as the saved values do, yet it does not pass through Keep,
        /// so SavedVariables leaves it out.
        /// </summary>
        public ExtendedSimpleTimerVariable TimeTrialTimer { get; } = new() { key = FlowKeys.TimeTrialTimer, name = FlowKeys.TimeTrialTimer };

        public BoolVariable FtuePart1 { get; }

        public DateTimeVariable RetentionTime { get; }

        public IntVariable RetentionDays { get; }

        public DateTimeVariable LastDailyRewardDate { get; }

        public IntVariable ThemeIndex { get; }

        public BoolVariable ColorLabels { get; }

        public IntVariable HintAdsCounter { get; }

        /// <summary>Adverts watched to double a reward, over every popup that offers it.</summary>
        public IntVariable DoubleRewardAdsCounter { get; }

        public IntVariable TimeTrialAdsCounter { get; }

        /// <summary>
        /// Both remote and saved, the one configurable value here that goes through Keep.
        /// </summary>
        public IntVariable_Configurable HintArrowsCounter { get; }

        public BoolVariable_Configurable IsHintPermanent { get; }

        public BoolVariable_Configurable HintWithAnimationEnabled { get; }

        public BoolVariable_Configurable AutoCompleteLastFlowEnabled { get; }

        public BoolVariable_Configurable AutocompletionManualTrigger { get; }

        public BoolVariable_Configurable DailyRewardEnabled { get; }

        public IntVariable_Configurable HintAdReward { get; }

        public AudioData LevelStartSfx { get; }

        public AudioData HintSfx { get; }

        public AudioData TouchSfx { get; }

        public AudioData PathIntersectedSfx { get; }

        public AudioData PointsConnectedSfx { get; }

        public AudioData TimerAlarmSfx { get; }

        public AudioData Music { get; }

        public HapticData ConnectedHaptic { get; }

        public HapticData IntersectedHaptic { get; }

        /// <summary>
        /// Registers a variable and hands it back with its concrete type, so a property can be
        /// assigned in the same expression. There is no check for duplicates: keeping the same
        /// variable twice would list it twice.
        /// </summary>
        private T Keep<T>(T variable)
            where T : ISavedVariable
        {
            saved.Add(variable);
            return variable;
        }
    }
}
