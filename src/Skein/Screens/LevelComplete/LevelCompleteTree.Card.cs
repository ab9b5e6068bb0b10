using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.LevelComplete;

public static partial class LevelCompleteTree
{
    private const float BarWidth = 760;

    private sealed record BarParts(SceneObject Root, FilledProgressBar Fill, Action<bool> SetFamily, SceneObject End, SceneObject FreeMarkers, SceneObject RegularMarkers);

    private sealed record CardParts(SceneObject Regular, SceneObject Free, SceneObject Daily, LocalizedText RegularText, Label FreePackText,
        LocalizedText FreeLevelText, LocalizedText TotalLevels, LocalizedText NextRankText, SceneObject NextRank, Image NextRankIcon,
        BarParts Bar, StreakPair CurrentStreak, StreakPair BestStreak);

    private static SceneObject ProgressCard(out CardParts parts)
    {
        var regular = Column([Caption("progression"), Title("level").As(out LocalizedText regularText)], spacing: 8, name: "RegularMode");
        var free = Column([Plain("", TextRole.Heading).As(out Label freePack), Caption("level_short_param").As(out LocalizedText freeLevel)], spacing: 8, name: "FreePlayMode");
        var current = StreakColumn("win_current_streak", "CurrentStreak");
        var best = StreakColumn("win_best_streak", "BestStreak");
        var daily = Row([current.Column, best.Column], spacing: 40, name: "DailyMode");
        daily.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleCenter;
        var bar = Bar();
        var rank = Row([RankBadge(out var rankIcon), Caption("beat_levels").As(out LocalizedText rankText)], spacing: 16, name: "NextRank");
        rank.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleCenter;
        rank.GetComponent<HorizontalLayoutGroup>()!.ChildForceExpandWidth = false;
        var card = Panel([regular, free, daily, bar.Root, Divider(), Caption("total_levels").As(out LocalizedText total), rank], spacing: 30, padding: 56, name: "Card");
        card.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = ChildAlignment.UpperCenter;
        card.GetComponent<VerticalLayoutGroup>()!.ChildControlWidth = true;
        parts = new CardParts(regular, free, daily, regularText, freePack, freeLevel, total, rankText, rank, rankIcon, bar, current.Pair, best.Pair);
        return card;
    }

    // The next rank's own badge, in its colours.
    private static SceneObject RankBadge(out Image image)
    {
        var badge = new SceneObject("RankIcon").Sized(84, 84);
        image = badge.AddComponent(new Image { Sprite = Icons.Trophy, PreserveAspect = true, RaycastTarget = false });
        return badge;
    }

    private static SceneObject Divider()
    {
        var line = new SceneObject("Divider").Sized(height: 3);
        var image = line.AddComponent(new Image { RaycastTarget = false });
        line.AddComponent(new Themed(p => image.Color = p.Divider));
        return line;
    }

    // The bar at the bottom of its group, the markers above it; both marker roots span the bar exactly, however wide the group.
    private static BarParts Bar()
    {
        var root = new SceneObject("ProgressBarRoot").Sized(BarWidth, 220);
        var track = ProgressBar(0, height: 36, name: "Bar");
        track.SetParent(root);
        track.AnchorMin = new(0.5f, 0);
        track.AnchorMax = new(0.5f, 0);
        track.Pivot = new(0.5f, 0);
        track.SizeDelta = new(BarWidth, 36);
        track.AnchoredPosition = new(0, 10);
        var fill = track.GetComponent<ProgressFill>()!;
        // The knob below rides the fill's end from whichever side the language fills it, so the bar has no cap of its own.
        var bar = track.AddComponent(new FilledProgressBar { _fillBar = fill });
        var fillCard = track.Find("Fill")!.GetComponent<Card>()!;
        var free = false;
        var tint = track.Find("Fill")!.AddComponent(new Themed(p => fillCard.Color = p.AccentFor(free).Fill));

        // The card stretches the group to its width; the knob and the markers measure from the bar's own span.
        var span = new SceneObject("Span", root) { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 0), SizeDelta = new(BarWidth, 0) };

        // The knob rides on the fill's end; the bar step punches it.
        var end = new SceneObject("End", span) { AnchorMin = new(0, 0), AnchorMax = new(0, 0), SizeDelta = new(52, 52), AnchoredPosition = new(0, 28) };
        var endCard = end.AddComponent(new Card { CornerRadius = 26, ShadowColor = Color.FromHex("00000040"), ShadowBlur = 10, ShadowOffset = new(0, -3), OutlineWidth = 8 });
        var endTint = end.AddComponent(new Themed(p => (endCard.Color, endCard.OutlineColor) = (p.Card, p.AccentFor(free).Fill)));
        end.AddComponent(new BarKnob { Bar = fill });

        SceneObject Markers(string name)
        {
            var markers = new SceneObject(name, span) { AnchorMin = new(0, 0), AnchorMax = new(1, 0), Pivot = new(0, 0), SizeDelta = new(0, 0), AnchoredPosition = new(0, 100) };
            return markers;
        }

        void SetFamily(bool isFree)
        {
            free = isFree;
            tint.Apply();
            endTint.Apply();
        }

        return new BarParts(root, bar, SetFamily, end, Markers("FreeModeRewards"), Markers("RegularModeRewards"));
    }

    private static (SceneObject Column, StreakPair Pair) StreakColumn(string captionKey, string name)
    {
        var holder = new SceneObject("Figures").Sized(300, 190);
        var (oldRoot, oldValue, oldUnit) = Figure(holder, "Before");
        var (newRoot, newValue, newUnit) = Figure(holder, "After");
        var column = Column([Caption(captionKey), holder], spacing: 4, name: name);
        return (column, new StreakPair { OldRoot = oldRoot, OldValue = oldValue, OldUnit = oldUnit, NewRoot = newRoot, NewValue = newValue, NewUnit = newUnit });
    }

    private static (SceneObject Root, Label Value, LocalizedText Unit) Figure(SceneObject holder, string name)
    {
        var figure = Column([Plain("0", TextRole.Title).As(out Label value).Sized(height: 110), Text("days", TextRole.Paragraph, ink: p => p.TextSecondary).As(out LocalizedText unit)], spacing: 0, name: name);
        figure.SetParent(holder);
        figure.Stretch(0);
        value.Style = value.Style with { Size = 96 };
        return (figure, value, unit);
    }

    // A reward marker above the bar: a round plate with the gift, or with a tick once collected.
    private static SceneObject Marker(SceneObject parent, Sprite icon, bool free, bool collected)
    {
        var marker = new SceneObject(collected ? "Collected" : "Reward", parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = new(110, 110) };
        var plate = marker.AddComponent(new Card { CornerRadius = 55, ShadowColor = Color.FromHex("00000040"), ShadowBlur = 14, ShadowOffset = new(0, -4) });
        marker.AddComponent(new Themed(p => plate.Color = collected ? p.Success : p.AccentFor(free).Fill));
        var glyph = Icon(icon, 64, p => collected ? Color.White : p.AccentFor(free).Text);
        glyph.SetParent(marker);
        return marker;
    }
}
