/*
 * Attaches the day's completion animation to the stage and supplies it with functions that create
 * its moving pieces. The animation calls these when it needs a trophy, a star or a burst, and each
 * call makes a new object under the stage. The bar, the cup and the calendar must already exist,
 * so Build calls this after it has wired them.
 */
using Skein.Engine;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Screens.Calendar;

/// <summary>The trophy a finished day sends from the middle of the calendar into its cell and on to the day's bar.</summary>
public static partial class CalendarTree
{
    private static DailyChallenge_CompleteAnimation Trophy(SceneObject stage, DailyChallenge_Calendar calendar, SceneObject dayBar,
        DailyChallenge_ChallengeProgressBar bar, DailyChallenge_ChallengeCup cup)
    {
        var controller = calendar.controller;
        SceneObject MakeTrophy()
        {
            var trophy = new SceneObject("Trophy", stage) { SizeDelta = new(200, 200) };
            var image = trophy.AddComponent(new Image { Sprite = Icons.Trophy, PreserveAspect = true, RaycastTarget = false });
            trophy.AddComponent(new Themed(p => image.Color = p.Warning));
            var solved = new IntVariable { key = "", name = "TrophySolved" };
            // The sum is taken when the trophy is made, so it belongs to the date selected at that
            // moment. Entries of 1, 1 and 0, for example, give 2. The variable is new for each
            // trophy and is not updated here afterwards.
            solved.Value = controller.GetDailyChallengeProgressForSelectedDate().Sum();
            trophy.AddComponent(new DailyChallenge_AnimationTrophy
            {
                _intVariable = solved,
                _bronzeTrophy = Icons.Trophy,
                _silverTrophy = Icons.Trophy,
                _goldTrophy = Icons.Crown,
                _image = image,
            });
            return trophy;
        }

        SceneObject MakeSpray()
        {
            var spray = new SceneObject("TrophyFill", stage) { SizeDelta = new(64, 64) };
            var image = spray.AddComponent(new Image { Sprite = Icons.StarFilled, PreserveAspect = true, RaycastTarget = false });
            spray.AddComponent(new Themed(p => image.Color = p.Warning));
            return spray;
        }

        SceneObject MakeBurst()
        {
            // The burst is started before it is returned, so the caller receives one that is
            // already playing.
            var burst = Sparkles.Burst(stage, "TrophyBurst", 24, 420, 22);
            burst.Play();
            return burst.Object;
        }

        // The selected date is passed as a function and read when the animation asks for it, so it
        // follows later selections. The trophy's destination is the stage, while the fill
        // particles head for the day's bar.
        return stage.AddComponent(new DailyChallenge_CompleteAnimation
        {
            _trophyTemplate = MakeTrophy,
            _trophyFillTemplate = MakeSpray,
            _trophyFillExplosion = MakeBurst,
            _onChallengeComplete = new SimpleEvent { name = "DailyChallengeComplete" },
            _dailyChallengeCalendar = calendar,
            _dateTimeVariable = () => controller.SelectedChallenge,
            _popDestination = stage,
            _fillParticlesDestination = dayBar,
            _challengeProgressBar = bar,
            _challengeCup = cup,
        });
    }
}
