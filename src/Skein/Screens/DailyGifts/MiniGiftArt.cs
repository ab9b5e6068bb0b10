using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.DailyGifts;

/// <summary>
/// A small gift box drawn from rounded plates, crisp at the size of a calendar cell or a day's tile: a body with
/// its ribbon, and a lid with its own, which lifts off on its own.
/// </summary>
public static class MiniGiftArt
{
    /// <summary>The box under <paramref name="parent"/>, <paramref name="width"/> wide; returns its body and lid.</summary>
    public static (SceneObject Body, SceneObject Lid) Build(SceneObject parent, float width, bool freeMode)
    {
        var height = width * 0.72f;
        var body = Plate("Body", parent, new(width * 0.88f, height), new(0, -width * 0.08f), width * 0.12f,
            p => freeMode ? p.FreeAccent : p.Accent);
        Ribbon(body, width * 0.16f, height);
        var lid = Plate("Lid", parent, new(width, width * 0.26f), new(0, (height / 2) + (width * 0.02f)), width * 0.1f,
            p => Color.Lerp(freeMode ? p.FreeAccent : p.Accent, Color.White, 0.22f));
        Ribbon(lid, width * 0.16f, width * 0.26f);
        var bow = Plate("Bow", lid, new(width * 0.3f, width * 0.16f), new(0, width * 0.17f), width * 0.08f, p => p.Warning);
        bow.GetComponent<Card>()!.RaycastTarget = false;
        return (body, lid);
    }

    private static SceneObject Plate(string name, SceneObject parent, System.Numerics.Vector2 size, System.Numerics.Vector2 position, float radius, Func<Palette, Color> fill)
    {
        var obj = new SceneObject(name, parent) { SizeDelta = size, AnchoredPosition = position };
        var card = obj.AddComponent(new Card { CornerRadius = radius, ShadowColor = Color.Clear, RaycastTarget = false });
        obj.AddComponent(new Themed(p => card.Color = fill(p)));
        return obj;
    }

    private static void Ribbon(SceneObject on, float width, float height)
    {
        var band = new SceneObject("Ribbon", on) { SizeDelta = new(width, height) };
        var card = band.AddComponent(new Card { CornerRadius = 2, ShadowColor = Color.Clear, RaycastTarget = false });
        band.AddComponent(new Themed(p => card.Color = p.Warning));
    }
}
