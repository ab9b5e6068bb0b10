using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.UI;

namespace Skein.Screens.Collectibles;

/// <summary>
/// The keys a win earns, on the level-complete screen: they fly from the trophy into a keys counter that then leads
/// to the event's area. The counter shows only once keys have come, when the screen's own buttons are up and the
/// way back to play is set.
/// </summary>
public sealed class KeysArrival : Component
{
    private const int MostFlying = 10;
    private int shownKeys;

    public required CollectiblesSystem collectibles { get; init; }

    /// <summary>The counter: a pill with the key, the count and a chevron, which opens the area.</summary>
    public required SceneObject chip { get; init; }

    public required Label count { get; init; }

    public required Label gained { get; init; }

    /// <summary>Where the keys land.</summary>
    public required SceneObject target { get; init; }

    /// <summary>Where the keys fly from.</summary>
    public required SceneObject source { get; init; }

    /// <summary>The parent of the flying keys, above the screen's content.</summary>
    public required SceneObject flightLayer { get; init; }

    public required UIStateBase areaState { get; init; }

    /// <summary>The flight is over and the count shows every key held.</summary>
    public bool Arrived { get; private set; }

    protected override void OnEnable()
    {
        chip.SetActive(false);
        Arrived = false;
        collectibles.rewardEvent.Subscribe(OnKeys);
    }

    protected override void OnDisable()
    {
        collectibles.rewardEvent.Unsubscribe(OnKeys);
        foreach (var key in flightLayer.Children.Where(c => c.Name == "FlyingKey").ToArray())
        {
            key.Destroy();
        }
    }

    /// <summary>The counter's tap.</summary>
    public void OpenArea()
    {
        if (chip.ActiveSelf)
        {
            areaState.Activate();
        }
    }

    private void OnKeys(int amount)
    {
        if (!Object.ActiveInHierarchy || amount < 1)
        {
            return;
        }

        shownKeys = Math.Max(0, collectibles.currentEvent.tokens.Value - amount);
        count.Text = shownKeys.ToString(CultureInfo.InvariantCulture);
        gained.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        gained.Object.KillTweens();
        gained.Alpha = 1;
        chip.SetActive(true);
        chip.LocalScale = Vector2.Zero;
        chip.ScaleTo(1, 0.35f, Ease.OutBack);
        StartRoutine(Fly(amount));
    }

    private IEnumerable<Wait> Fly(int amount)
    {
        yield return Wait.Seconds(0.3f);
        var flying = Math.Min(amount, MostFlying);
        var from = flightLayer.CanvasToLocal(source.CanvasCenter);
        for (var k = 0; k < flying; k++)
        {
            var to = flightLayer.CanvasToLocal(target.CanvasCenter);
            var key = new SceneObject("FlyingKey", flightLayer) { SizeDelta = new(84, 84) };
            var glyph = key.AddComponent(new Image { Sprite = Icons.Key, PreserveAspect = true, RaycastTarget = false });
            key.AddComponent(new Themed(p => glyph.Color = p.Warning));
            key.LocalPosition = from;
            var bend = from + ((to - from) * 0.5f) + new Vector2(-220, 160);
            var last = k == flying - 1;
            key.Value(0f, 1f, 0.6f, t =>
            {
                var a = Vector2.Lerp(from, bend, t);
                var b = Vector2.Lerp(bend, to, t);
                key.LocalPosition = Vector2.Lerp(a, b, t);
                key.LocalScale = new Vector2(1 - (0.35f * t));
            }, Ease.InOutSine).OnComplete(() =>
            {
                key.Destroy();
                Land(last ? collectibles.currentEvent.tokens.Value : shownKeys + (amount / flying));
            });
            yield return Wait.Seconds(0.09f);
        }

        yield return Wait.Seconds(0.7f);
        Land(collectibles.currentEvent.tokens.Value);
        Arrived = true;
        gained.FadeTo(0, 0.8f);
    }

    private void Land(int keys)
    {
        shownKeys = Math.Min(keys, collectibles.currentEvent.tokens.Value);
        count.Text = shownKeys.ToString(CultureInfo.InvariantCulture);
        target.KillTweens(complete: true);
        target.PunchScale(new Vector2(0.25f, 0.25f), 0.2f, vibrato: 2);
    }
}
