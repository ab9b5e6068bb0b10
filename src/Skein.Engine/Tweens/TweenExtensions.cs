/*
 * Builds tweens from getter and setter lambdas over an object, a canvas group or a graphic, and
 * hands them to the engine's TweenManager, which then advances them each frame. Value tweens go
 * through Start, which registers them and sets their ease; shakes, punches, delays and sequences
 * are added directly. The property passed along is the replacement key: a second tween with the
 * same owner and property kills the first where it stands, while TweenProperty.None opts out.
 * Nothing is read from the object at the call itself, because a value tween reads its start value
 * in Startup, so a chained SetDelay or From still takes effect.
 */
using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// Storyboard-style tweens on objects and their graphics:
/// <c>rootsRoot.ScaleTo(1, 0.3f, Ease.InOutSine); buttons.FadeTo(1, 0.5f);</c>
/// </summary>
public static class TweenExtensions
{
    /// <summary>
    /// Spreads one factor over both axes, so 0.5 becomes the target (0.5, 0.5), and shares the
    /// Scale key with the vector overload.
    /// </summary>
    public static ValueTween<Vector2> ScaleTo(this SceneObject o, float scale, float duration, Ease ease = Ease.Default) =>
        o.ScaleTo(new Vector2(scale), duration, ease);

    /// <summary>
    /// ShakeScale and PunchScale use the Scale key too, so starting either one stops this tween at
    /// the scale it has reached.
    /// </summary>
    public static ValueTween<Vector2> ScaleTo(this SceneObject o, Vector2 scale, float duration, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Vector2>(() => o.LocalScale, v => o.LocalScale = v, scale, duration, Lerps.Vector), TweenProperty.Scale, ease);

    /// <summary>Moves the pivot to a position relative to the parent's pivot.</summary>
    public static ValueTween<Vector2> MoveTo(this SceneObject o, Vector2 localPosition, float duration, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Vector2>(() => o.LocalPosition, v => o.LocalPosition = v, localPosition, duration, Lerps.Vector), TweenProperty.Position, ease);

    /// <summary>Moves the pivot to a position relative to its anchors.</summary>
    public static ValueTween<Vector2> AnchorTo(this SceneObject o, Vector2 anchoredPosition, float duration, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Vector2>(() => o.AnchoredPosition, v => o.AnchoredPosition = v, anchoredPosition, duration, Lerps.Vector), TweenProperty.AnchoredPosition, ease);

    /// <summary>
    /// Writes SizeDelta under its own key, so it can run alongside ScaleTo on the same object.
    /// </summary>
    public static ValueTween<Vector2> SizeTo(this SceneObject o, Vector2 sizeDelta, float duration, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Vector2>(() => o.SizeDelta, v => o.SizeDelta = v, sizeDelta, duration, Lerps.Vector), TweenProperty.Size, ease);

    /// <summary>Turns to <paramref name="degrees"/> (counter-clockwise) by the plain difference, without wrapping.</summary>
    public static ValueTween<float> RotateTo(this SceneObject o, float degrees, float duration, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<float>(() => o.LocalRotation, v => o.LocalRotation = v, degrees, duration, Lerps.Float), TweenProperty.Rotation, ease);

    /// <summary>Fades the object's canvas group; with none, its graphic; with neither, a canvas group is added.</summary>
    public static ValueTween<float> FadeTo(this SceneObject o, float alpha, float duration, Ease ease = Ease.Default)
    {
        // A canvas group wins even when the object also has a graphic; the graphic is faded only
        // when there is no group.
        if (o.Group is null && o.FirstGraphic is { } g)
        {
            return g.FadeTo(alpha, duration, ease);
        }
        // Reached with a group present, or with neither group nor graphic; only the second case
        // adds a component to the object.
        var group = o.Group ?? o.AddComponent(new CanvasGroup());
        return group.FadeTo(alpha, duration, ease);
    }

    /// <summary>
    /// Keyed by the group's object, not the group, so this fade and a graphic's fade on the same
    /// object replace each other.
    /// </summary>
    public static ValueTween<float> FadeTo(this CanvasGroup g, float alpha, float duration, Ease ease = Ease.Default) =>
        Start(g.Object, new ValueTween<float>(() => g.Alpha, v => g.Alpha = v, alpha, duration, Lerps.Float), TweenProperty.Alpha, ease);

    /// <summary>
    /// Fades this graphic alone, even if its object has a canvas group, which the object overload
    /// would have preferred.
    /// </summary>
    public static ValueTween<float> FadeTo(this Graphic g, float alpha, float duration, Ease ease = Ease.Default) =>
        Start(g.Object, new ValueTween<float>(() => g.Alpha, v => g.Alpha = v, alpha, duration, Lerps.Float), TweenProperty.Alpha, ease);

    /// <summary>
    /// Color and Alpha are separate keys, so a colour tween does not stop a running fade, nor a
    /// fade a colour tween.
    /// </summary>
    public static ValueTween<Color> ColorTo(this Graphic g, Color color, float duration, Ease ease = Ease.Default) =>
        Start(g.Object, new ValueTween<Color>(() => g.Color, v => g.Color = v, color, duration, Lerps.Colour), TweenProperty.Color, ease);

    /// <summary>
    /// Needs a Graphic to act on; unlike FadeTo, it has no canvas group to fall back to.
    /// </summary>
    public static ValueTween<Color> ColorTo(this SceneObject o, Color color, float duration, Ease ease = Ease.Default) =>
        o.Require<Graphic>().ColorTo(color, duration, ease);

    /// <summary>Tweens a plain number through a setter; the tween ends with <paramref name="o"/>.</summary>
    public static ValueTween<float> Value(this SceneObject o, float from, float to, float duration, Action<float> setter, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<float>(() => from, setter, to, duration, Lerps.Float), TweenProperty.None, ease);

    /// <summary>
    /// With no property key, several of these can run on one object at once. The start is the
    /// captured argument, so the setter's target is never read.
    /// </summary>
    public static ValueTween<Vector2> Value(this SceneObject o, Vector2 from, Vector2 to, float duration, Action<Vector2> setter, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Vector2>(() => from, setter, to, duration, Lerps.Vector), TweenProperty.None, ease);

    public static ValueTween<Color> Value(this SceneObject o, Color from, Color to, float duration, Action<Color> setter, Ease ease = Ease.Default) =>
        Start(o, new ValueTween<Color>(() => from, setter, to, duration, Lerps.Colour), TweenProperty.None, ease);

    /// <summary>Calls <paramref name="action"/> after a delay, unless the object is destroyed first.</summary>
    public static Tween Delay(this SceneObject o, float seconds, Action action, bool realTime = false) =>
        o.Engine.Tweens.Add(new DelayTween(seconds), o).SetUnscaled(realTime).OnComplete(action);

    /// <summary>An empty timeline that ends with the object.</summary>
    public static Sequence Sequence(this SceneObject o) => o.Engine.Tweens.Add(new Sequence(), o);

    /// <summary>
    /// Returns how many active tweens were ended, pending delays and sequences included. With
    /// complete set, each one jumps to its end first.
    /// </summary>
    public static int KillTweens(this SceneObject o, bool complete = false) => o.Engine.Tweens.KillOwnedBy(o, complete);

    /// <summary>
    /// Paused tweens and those still in their delay count as well, since only completion or a kill
    /// makes a tween inactive.
    /// </summary>
    public static bool IsTweening(this SceneObject o) => o.Engine.Tweens.IsTweening(o);

    /// <summary>
    /// Strength applies to both axes, in the units of AnchoredPosition. It shares that key with
    /// AnchorTo and PunchPosition but not with MoveTo, which is keyed by Position.
    /// </summary>
    public static ShakeTween ShakePosition(this SceneObject o, float duration, float strength = 30, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        o.Engine.Tweens.Add(new ShakeTween(() => o.AnchoredPosition, v => o.AnchoredPosition = v, duration, new Vector2(strength), vibrato, randomness, fadeOut, o.Engine.Random), o, TweenProperty.AnchoredPosition);

    /// <summary>
    /// Strength is in scale units, hence a default of 0.2 where the position shake has 30.
    /// </summary>
    public static ShakeTween ShakeScale(this SceneObject o, float duration, float strength = 0.2f, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        o.Engine.Tweens.Add(new ShakeTween(() => o.LocalScale, v => o.LocalScale = v, duration, new Vector2(strength), vibrato, randomness, fadeOut, o.Engine.Random), o, TweenProperty.Scale);

    /// <summary>Shakes the rotation by up to <paramref name="strength"/> degrees.</summary>
    public static ShakeTween ShakeRotation(this SceneObject o, float duration, float strength = 15, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        o.Engine.Tweens.Add(new ShakeTween(() => new Vector2(o.LocalRotation, 0), v => o.LocalRotation = v.X, duration, new Vector2(strength, 0), vibrato, randomness, fadeOut, o.Engine.Random), o, TweenProperty.Rotation);

    public static PunchTween PunchPosition(this SceneObject o, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        o.Engine.Tweens.Add(new PunchTween(() => o.AnchoredPosition, v => o.AnchoredPosition = v, punch, duration, vibrato, elasticity), o, TweenProperty.AnchoredPosition);

    public static PunchTween PunchScale(this SceneObject o, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        o.Engine.Tweens.Add(new PunchTween(() => o.LocalScale, v => o.LocalScale = v, punch, duration, vibrato, elasticity), o, TweenProperty.Scale);

    /// <summary>
    /// PunchTween works on vectors, so the angle travels in X with Y held at 0: 20 degrees becomes
    /// (20, 0), and the setter takes back only X.
    /// </summary>
    public static PunchTween PunchRotation(this SceneObject o, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        o.Engine.Tweens.Add(new PunchTween(() => new Vector2(o.LocalRotation, 0), v => o.LocalRotation = v.X, new Vector2(degrees, 0), duration, vibrato, elasticity), o, TweenProperty.Rotation);

    // Components forward to their object, so `image.ScaleTo(...)` reads as naturally as `obj.ScaleTo(...)`.
    public static ValueTween<Vector2> ScaleTo(this Component c, float scale, float duration, Ease ease = Ease.Default) => c.Object.ScaleTo(scale, duration, ease);

    public static ValueTween<Vector2> ScaleTo(this Component c, Vector2 scale, float duration, Ease ease = Ease.Default) => c.Object.ScaleTo(scale, duration, ease);

    public static ValueTween<Vector2> MoveTo(this Component c, Vector2 localPosition, float duration, Ease ease = Ease.Default) => c.Object.MoveTo(localPosition, duration, ease);

    public static ValueTween<Vector2> AnchorTo(this Component c, Vector2 anchoredPosition, float duration, Ease ease = Ease.Default) => c.Object.AnchorTo(anchoredPosition, duration, ease);

    public static ValueTween<Vector2> SizeTo(this Component c, Vector2 sizeDelta, float duration, Ease ease = Ease.Default) => c.Object.SizeTo(sizeDelta, duration, ease);

    /// <summary>
    /// Going from 350 to 10 turns through -340 degrees; pass 370 to take the short way.
    /// </summary>
    public static ValueTween<float> RotateTo(this Component c, float degrees, float duration, Ease ease = Ease.Default) => c.Object.RotateTo(degrees, duration, ease);

    private static ValueTween<T> Start<T>(SceneObject o, ValueTween<T> tween, TweenProperty property, Ease ease)
    {
        // Registering first kills the tween that held this key, so its OnKill callbacks run before
        // the new one is returned.
        o.Engine.Tweens.Add(tween, o, property);
        // SetEase returns the base Tween, so its result is dropped and the typed tween returned,
        // which keeps From available for chaining.
        tween.SetEase(ease);
        return tween;
    }
}
