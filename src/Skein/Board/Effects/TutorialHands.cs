using System.Numerics;
using Skein.Board.Art;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>Makes the menus' tutorial hand, hidden until its tap effect shows it.</summary>
public static class TutorialHands
{
    /// <summary>A hand under <paramref name="parent"/>, its pivot on the fingertip.</summary>
    public static TapHandEffect Create(SceneObject parent)
    {
        var hand = new SceneObject("TutorialHand", parent) { SizeDelta = new Vector2(150, 180), Pivot = BoardArt.HandFingertip };
        hand.AddComponent(new Image { Sprite = new BoardArt().TutorialHand, PreserveAspect = true, RaycastTarget = false });
        var effect = hand.AddComponent(new TapHandEffect());
        hand.SetActive(false);
        return effect;
    }

    /// <summary>A hand pressing the lower right of <paramref name="button"/>, outside the button's own layout.</summary>
    public static TapHandEffect OnCorner(SceneObject button)
    {
        var effect = Create(button);
        effect.Object.AddComponent(new LayoutElement { IgnoreLayout = true });
        effect.Object.AnchorMin = effect.Object.AnchorMax = new(0.75f, 0.3f);
        return effect;
    }
}
