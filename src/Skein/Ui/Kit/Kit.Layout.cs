using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>Children stacked top to bottom at their preferred heights, as wide as the column.</summary>
    public static SceneObject Column(IEnumerable<SceneObject> children, float spacing = 32, Padding padding = default, string name = "Column")
    {
        var obj = Make(name, children);
        obj.AddComponent(new VerticalLayoutGroup
        {
            Padding = padding,
            Spacing = spacing,
            ChildAlignment = ChildAlignment.UpperCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        return obj;
    }

    /// <summary>
    /// Children side by side at their preferred widths, centred; a child with a flexible width takes the rest.
    /// In a right-to-left language the row runs from the right.
    /// </summary>
    public static SceneObject Row(IEnumerable<SceneObject> children, float spacing = 24, Padding padding = default, string name = "Row")
    {
        var obj = Make(name, children);
        obj.AddComponent(new HorizontalLayoutGroup
        {
            Padding = padding,
            Spacing = spacing,
            ChildAlignment = ChildAlignment.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        obj.AddComponent(new RowMirror());
        return obj;
    }

    /// <summary>Children in a grid of <paramref name="columns"/> columns of equal cells, filled row by row and centred.</summary>
    public static SceneObject Grid(IEnumerable<SceneObject> children, int columns, float cell = 160, float spacing = 24, string name = "Grid")
    {
        var obj = Make(name, children);
        obj.AddComponent(new GridLayoutGroup
        {
            CellSize = new(cell, cell),
            Spacing = new(spacing, spacing),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = columns,
            ChildAlignment = ChildAlignment.UpperCenter,
        });
        return obj;
    }

    /// <summary>Empty space in a column or row.</summary>
    public static SceneObject Space(float size) => Make("Space").Sized(size, size);

    /// <summary>A rounded card with a soft shadow holding a column of children.</summary>
    public static SceneObject Panel(IEnumerable<SceneObject> children, float spacing = 28, float padding = 48, string name = "Panel")
    {
        var obj = Column(children, spacing, Padding.All(padding), name);
        obj.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        CardLook(obj, CardRadius);
        return obj;
    }

    /// <summary>A screen's full-size backdrop: the palette's gradient from top to bottom, behind everything else.</summary>
    public static SceneObject Backdrop()
    {
        var obj = Make("Backdrop");
        obj.Stretch(0);
        obj.AddComponent(new Image { RaycastTarget = false })
            .Themed((i, p) => i.Material = new GradientMaterial(Gradient.Linear(p.BackgroundBottom, p.BackgroundTop, 90)));
        return obj;
    }

    /// <summary>An icon of the family, tinted with the primary text colour (or the given palette colour).</summary>
    public static SceneObject Icon(Sprite sprite, float size = 96, Func<Palette, Color>? tint = null, string name = "Icon")
    {
        var obj = Make(name).Sized(size, size);
        obj.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false })
            .Themed((i, p) => i.Color = tint?.Invoke(p) ?? p.TextPrimary);
        if (GlyphMirror.Points(sprite))
        {
            obj.AddComponent(new GlyphMirror());
        }
        return obj;
    }

    private static Card CardLook(SceneObject obj, float radius, Func<Palette, Color>? fill = null)
    {
        var card = obj.AddComponent(new Card { CornerRadius = radius, ShadowBlur = 36, ShadowOffset = new(0, -14) });
        return card.Themed((c, p) =>
        {
            c.Color = fill?.Invoke(p) ?? p.Card;
            c.ShadowColor = p.Shadow;
        });
    }
}
