using System.Text.RegularExpressions;
using Skein.Engine;
using Skein.Headless;
using Skein.Ui;
using Zarnel.Localization;
using Zarnel.Storage;
using Zarnel.UI;

namespace Playtest.Tour;

/// <summary>
/// What is wrong with the texts a player sees now: a text that clips its box, breaks a word, lacks a glyph or lies
/// over another text of its screen, a key shown in place of its text, and a key the chosen language lacks.
/// </summary>
public static partial class TourChecks
{
    public static List<string> Faults(GameEngine engine, LocalizationSystem localization, SystemLanguage language)
    {
        var shown = Shown(engine);
        var faults = new List<string>();

        // Texts of one screen must keep apart; a popup's texts lie over the screen it opened on by design.
        foreach (var screen in shown.GroupBy(static l => (object?)l.Object.GetComponentInParent<UIBehaviour>() ?? Root(l.Object)))
        {
            faults.AddRange(TextAudit.Faults([.. screen], l => ShownRect(l, Window(engine))));
        }

        // A text partly out of the window is cut off by its edge.
        var window = Window(engine);
        foreach (var label in shown)
        {
            var rect = label.Object.CanvasRect;
            if (rect.X < window.X - 0.5f || rect.Y < window.Y - 0.5f || rect.XMax > window.XMax + 0.5f || rect.YMax > window.YMax + 0.5f)
            {
                faults.Add($"{label.Object.Path} runs off the window");
            }
        }

        var tables = localization.LanguageData;
        var table = tables.GetValueOrDefault(language) ?? [];
        var english = tables.GetValueOrDefault(SystemLanguage.English) ?? [];
        foreach (var label in shown)
        {
            var text = label.Text.TrimStart(LocalizationSystem.RightToLeftMark).Trim();
            if (label.Object.GetComponent<LocalizedText>() is { Key.Length: > 0 } localized)
            {
                if (!table.ContainsKey(localized.Key))
                {
                    faults.Add($"{label.Object.Path} shows the key \"{localized.Key}\", which {language} lacks");
                    continue;
                }
            }

            if (english.TryGetValue(text, out var meant) && meant != text || LooksLikeAKey().IsMatch(text))
            {
                faults.Add($"{label.Object.Path} shows the key \"{text}\" in place of its text");
            }
        }

        return faults;
    }

    /// <summary>Every label a player can see: switched on, with a text, not faded out, and at least partly in the window and its clips.</summary>
    public static List<Label> Shown(GameEngine engine)
    {
        var window = Window(engine);
        var labels = new List<Label>();
        foreach (var scene in engine.Scenes.Loaded.Append(engine.Scenes.RunLong).Distinct())
        {
            foreach (var root in scene.Roots)
            {
                labels.AddRange(TextAudit.WithText(root));
            }
        }

        return [.. labels.Where(l => l.IsActiveAndEnabled && Opacity(l) > 0.02f && ShownRect(l, window) is { Width: > 0, Height: > 0 })];
    }

    private static RectF Window(GameEngine engine) => new(0, 0, engine.Screen.CanvasSize.X, engine.Screen.CanvasSize.Y);

    // The part of the label inside the window and inside every clip over it, such as a scrolled list's viewport.
    private static RectF ShownRect(Label label, RectF window)
    {
        var rect = Intersect(label.Object.CanvasRect, window);
        for (var o = label.Object.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<IClipper>() is { IsClipping: true })
            {
                rect = Intersect(rect, o.CanvasRect);
            }
        }

        return rect;
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var (x, y) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        return new RectF(x, y, Math.Max(0, Math.Min(a.XMax, b.XMax) - x), Math.Max(0, Math.Min(a.YMax, b.YMax) - y));
    }

    // The label's own alpha times that of every group over it, up to one that ignores the groups above it.
    private static float Opacity(Label label)
    {
        var alpha = label.Color.A;
        for (var o = label.Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return alpha;
    }

    private static SceneObject Root(SceneObject o)
    {
        while (o.Parent is { } parent)
        {
            o = parent;
        }

        return o;
    }

    // A lower-case word run into others by underscores ("level_complete_title"), which no shipped text reads like.
    [GeneratedRegex("^[a-z][a-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex LooksLikeAKey();
}
