/*
 * Clones a template subtree in two passes. CopyTree first builds the objects and components depth
 * first and records each original with its copy in a map. Once the map is complete, Relink
 * redirects the references held by selectables, which may point to objects copied later than their
 * holder. The finished map also goes to the caller, who can use it to find the copy of a known
 * label or toggle.
 */
namespace Skein.Engine;

/// <summary>
/// Copies a subtree that serves as a template (a drop-down's option row): names, rectangles, active
/// flags and the components that such rows are made of, with references inside the subtree pointed
/// at the copies. A component of another kind is left out with a warning.
/// </summary>
public static class TreeCopier
{
    /// <summary>
    /// A null name keeps the source's own name.
    /// </summary>
    public static SceneObject Copy(SceneObject source, SceneObject parent, string? name = null) => Copy(source, parent, name, out _);

    /// <summary>Copies the subtree and hands back which copy stands for which original object and component.</summary>
    public static SceneObject Copy(SceneObject source, SceneObject parent, string? name, out IReadOnlyDictionary<object, object> copies)
    {
        // Keys are originals and values their copies, for scene objects and components alike; a
        // component that was left out has no entry.
        var map = new Dictionary<object, object>();
        copies = map;
        var copy = CopyTree(source, parent, map);
        if (name is not null)
        {
            copy.Name = name;
        }
        foreach (var (from, to) in map)
        {
            // Only selectables are relinked. A newly supported component that refers to others in
            // the subtree needs its own step here.
            if (from is Selectable a && to is Selectable b)
            {
                Relink(a, b, map);
            }
        }
        return copy;
    }

    /// <summary>
    /// The copy is attached to parent before the source's children are walked, so parent should lie
    /// outside the source subtree; otherwise the walk could meet the copy itself.
    /// </summary>
    private static SceneObject CopyTree(SceneObject source, SceneObject parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name, parent);
        // Set before any component is added, so a copy of an inactive source stays inactive while
        // it is being put together.
        copy.SetActive(source.ActiveSelf);
        copy.SetRect(source.AnchorMin, source.AnchorMax, source.AnchoredPosition, source.SizeDelta, source.Pivot);
        copy.LocalScale = source.LocalScale;
        copy.LocalRotation = source.LocalRotation;
        copy.Tag = source.Tag;
        map[source] = copy;
        foreach (var c in source.Components)
        {
            if (CopyComponent(c) is { } made)
            {
                copy.AddComponent(made);
                map[c] = made;
            }
            else
            {
                Log.Warning($"copying {source.Path}: a {c.GetType().Name} cannot be copied and is left out");
            }
        }
        foreach (var child in source.Children)
        {
            CopyTree(child, copy, map);
        }
        return copy;
    }

    /// <summary>
    /// Null makes CopyTree log the warning. Switch derives from Toggle, so its arm has to come
    /// first. Another subclass of Toggle without an arm of its own would match the Toggle arm and
    /// be copied as a plain Toggle. Event listeners and a toggle's group are not carried over.
    /// </summary>
    private static Component? CopyComponent(Component c) => c switch
    {
        Image i => WithGraphic(i, new Image
        {
            Sprite = i.Sprite,
            Type = i.Type,
            FillMethod = i.FillMethod,
            FillOrigin = i.FillOrigin,
            FillAmount = i.FillAmount,
            FillClockwise = i.FillClockwise,
            PreserveAspect = i.PreserveAspect,
            PixelsPerUnitMultiplier = i.PixelsPerUnitMultiplier,
            Material = i.Material,
        }),
        Card k => WithGraphic(k, new Card
        {
            CornerRadius = k.CornerRadius,
            ShadowColor = k.ShadowColor,
            ShadowBlur = k.ShadowBlur,
            ShadowOffset = k.ShadowOffset,
            OutlineColor = k.OutlineColor,
            OutlineWidth = k.OutlineWidth,
            Gradient = k.Gradient,
        }),
        Label l => WithGraphic(l, new Label { Text = l.Text, Style = l.Style, Format = l.Format, Sprites = l.Sprites, Fonts = l.Fonts, CacheAsImage = l.CacheAsImage }),
        Switch s => WithSelectable(s, new Switch { OnColor = s.OnColor, OffColor = s.OffColor, KnobInset = s.KnobInset, SlideDuration = s.SlideDuration }),
        Toggle t => WithSelectable(t, new Toggle { GraphicFadeDuration = t.GraphicFadeDuration }),
        Button b => WithSelectable(b, new Button()),
        LayoutElement e => new LayoutElement
        {
            IgnoreLayout = e.IgnoreLayout,
            MinWidth = e.MinWidth,
            MinHeight = e.MinHeight,
            PreferredWidth = e.PreferredWidth,
            PreferredHeight = e.PreferredHeight,
            FlexibleWidth = e.FlexibleWidth,
            FlexibleHeight = e.FlexibleHeight,
            LayoutPriority = e.LayoutPriority,
        },
        HorizontalLayoutGroup h => Row(h, new HorizontalLayoutGroup()),
        VerticalLayoutGroup v => Row(v, new VerticalLayoutGroup()),
        ContentSizeFitter f => new ContentSizeFitter { HorizontalFit = f.HorizontalFit, VerticalFit = f.VerticalFit },
        CanvasGroup g => new CanvasGroup { Alpha = g.Alpha, Interactable = g.Interactable, BlocksRaycasts = g.BlocksRaycasts, IgnoreParentGroups = g.IgnoreParentGroups },
        Mask m => new Mask { CornerRadius = m.CornerRadius, ShowMaskGraphic = m.ShowMaskGraphic },
        _ => null,
    };

    /// <summary>
    /// Carries over what the graphic kinds share, and returns the concrete type so an arm can build
    /// and fill its copy in one expression.
    /// </summary>
    private static T WithGraphic<T>(Graphic from, T to)
        where T : Graphic
    {
        to.Color = from.Color;
        to.RaycastTarget = from.RaycastTarget;
        to.Enabled = from.Enabled;
        return to;
    }

    private static T WithSelectable<T>(Selectable from, T to)
        where T : Selectable
    {
        to.Interactable = from.Interactable;
        to.Transition = from.Transition;
        to.Colors = from.Colors;
        to.PressedScale = from.PressedScale;
        to.Enabled = from.Enabled;
        // Covers switches too. The new toggle has no graphic, track or knob yet, so this stores
        // only the state; Relink's setters make it visible.
        if (from is Toggle a && to is Toggle b)
        {
            b.SetIsOnWithoutNotify(a.IsOn);
        }
        return to;
    }

    /// <summary>
    /// Serves both the horizontal and the vertical group, whose settings sit on their common base
    /// class.
    /// </summary>
    private static T Row<T>(HorizontalOrVerticalLayoutGroup from, T to)
        where T : HorizontalOrVerticalLayoutGroup
    {
        to.Padding = from.Padding;
        to.ChildAlignment = from.ChildAlignment;
        to.Spacing = from.Spacing;
        to.ChildControlWidth = from.ChildControlWidth;
        to.ChildControlHeight = from.ChildControlHeight;
        to.ChildForceExpandWidth = from.ChildForceExpandWidth;
        to.ChildForceExpandHeight = from.ChildForceExpandHeight;
        to.ReverseArrangement = from.ReverseArrangement;
        return to;
    }

    /// <summary>Points the copy's references to objects inside the template at the matching copies.</summary>
    private static void Relink(Selectable a, Selectable b, Dictionary<object, object> map)
    {
        // Until this runs, the copy has no target graphic, as WithSelectable does not set it.
        b.TargetGraphic = Mapped(a.TargetGraphic, map);
        if (a is Switch sa && b is Switch sb)
        {
            // These setters apply the look at once from IsOn, the colours and the inset, all of
            // which were copied in the first pass.
            sb.Track = Mapped(sa.Track, map);
            sb.Knob = Mapped(sa.Knob, map);
        }
        if (a is Toggle ta && b is Toggle tb)
        {
            // The setter shows or hides the check graphic at once to match the state already
            // copied.
            tb.Graphic = Mapped(ta.Graphic, map);
        }
    }

    /// <summary>
    /// A reference with no entry in the map, such as one to an object outside the subtree, is kept,
    /// so the copy shares that target with the original. Null stays null.
    /// </summary>
    private static T? Mapped<T>(T? original, Dictionary<object, object> map)
        where T : class => original is not null && map.TryGetValue(original, out var copy) ? copy as T : original;
}
