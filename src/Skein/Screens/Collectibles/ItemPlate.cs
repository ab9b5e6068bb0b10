/*
 * Builds and updates the plate of one item in the area screen's grid. Build creates the scene
 * objects once, with the price row and the tick both at the bottom, and wires the tap; Show can
 * then be called again and again to fill the same plate with another state. The plate holds only
 * its visual parts and does not remember the item, so the caller must pass the full state each
 * time.
 */
using System.Globalization;
using Skein.Engine;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Collectibles;

/// <summary>One item's plate on the area screen: its picture and its cost in keys, or a tick once it is bought; a tap buys it.</summary>
public sealed class ItemPlate
{
    /// <summary>
    /// Also the grid's cell width; four plates with gaps of 24 take 4 * 232 + 3 * 24 = 1000 units.
    /// </summary>
    public const float Width = 232;
    public const float Height = 212;

    /// <summary>
    /// Private, so that a plate comes from Build with its parts already joined.
    /// </summary>
    private ItemPlate(SceneObject obj, Image plate, Image picture, Label cost, SceneObject costRow, SceneObject done, Button button)
    {
        Object = obj;
        Plate = plate;
        Picture = picture;
        Cost = cost;
        CostRow = costRow;
        Done = done;
        Button = button;
    }

    public SceneObject Object { get; }

    /// <summary>The plate's face, whose picture the screen's theme sets.</summary>
    public Image Plate { get; }

    public Image Picture { get; }

    public Label Cost { get; }

    public SceneObject CostRow { get; }

    public SceneObject Done { get; }

    public Button Button { get; }

    /// <summary>
    /// The number only names the object; which item a tap means is decided by the caller's onTap.
    /// </summary>
    public static ItemPlate Build(int number, Action onTap)
    {
        var obj = new SceneObject("Item" + number.ToString(CultureInfo.InvariantCulture)).Sized(Width, Height);
        var plate = obj.AddComponent(new Image());
        // Hangs from the top edge: 20 down and 116 high, it ends 136 below the top of the 212 high
        // plate.
        var pictureObject = new SceneObject("Picture", obj) { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1), SizeDelta = new(132, 116), AnchoredPosition = new(0, -20) };
        var picture = pictureObject.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });

        var cost = Row([Icon(Icons.Key, 44, p => p.Warning), Plain("0", TextRole.Heading).As(out var costText)], spacing: 8, name: "Cost");
        cost.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        cost.SetParent(obj);
        // Anchors and pivot at the bottom centre keep the row centred as its width follows the
        // digits of the price.
        cost.AnchorMin = cost.AnchorMax = cost.Pivot = new(0.5f, 0);
        cost.AnchoredPosition = new(0, 14);
        var done = new SceneObject("Done", obj) { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), Pivot = new(0.5f, 0), SizeDelta = new(60, 60), AnchoredPosition = new(0, 18) };
        // A radius of 30 on a 60 by 60 card makes a circle.
        var disc = done.AddComponent(new Card { CornerRadius = 30, ShadowColor = Color.Clear });
        done.AddComponent(new Themed(p => disc.Color = p.Success));
        Icon(Icons.Check, 42, _ => Color.White).SetParent(done);
        // Hidden until Show is told that the item is bought.
        done.SetActive(false);

        var button = obj.AddComponent(new Button { TargetGraphic = plate, PressedScale = 0.96f });
        obj.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, new Color(0.8f, 0.8f, 0.8f, 0.45f), 0.08f)));
        button.OnClick += onTap;
        return new ItemPlate(obj, plate, picture, costText.GetComponent<Label>()!, cost, done, button);
    }

    /// <summary>Shows an item: its picture (the key when it has none), and its price or the tick of a bought item.</summary>
    public void Show(Sprite? picture, int price, bool bought, bool affordable)
    {
        Object.SetActive(true);
        Picture.Sprite = picture ?? Icons.Key;
        Picture.Color = picture is null ? Color.FromHex("FFC857") : Color.White;
        // Dimmed only when the item is neither bought nor affordable. The button is not disabled
        // here, so a tap on a dimmed plate still reaches onTap.
        Picture.Alpha = bought || affordable ? 1 : 0.55f;
        Cost.Text = price.ToString(CultureInfo.InvariantCulture);
        // The price and the tick share the same place, so exactly one of them is switched on.
        CostRow.SetActive(!bought);
        Done.SetActive(bought);
    }
}
