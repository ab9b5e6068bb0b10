/*
 * Opens and closes the drop-down's list. Show raises the template onto a high sorting order,
 * copies its toggle row once per option, puts a blocker just beneath and registers a back handler.
 * A row's toggle calls Choose, which sets Value and then calls Hide. Hide undoes what Show built,
 * so whatever Show adds must be released there too.
 */
using System.Numerics;

namespace Skein.Engine;

public sealed partial class Dropdown
{
    /// <summary>How far above its own canvas the open list paints.</summary>
    private const int ListOrderAbove = 1000;

    private readonly List<SceneObject> rows = [];
    private SceneObject? blocker;
    private Action? removeBackHandler;

    public bool IsExpanded { get; private set; }

    /// <summary>The rows of the open list, in option order.</summary>
    public IReadOnlyList<SceneObject> Rows => rows;

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        // The template and its row may both be inactive at this point, hence the search that
        // includes inactive objects.
        if (IsExpanded || Template is null || !IsInteractableNow)
        {
            return;
        }
        var itemToggle = Template.GetComponentInChildren<Toggle>(includeInactive: true);
        if (itemToggle is null)
        {
            Log.Warning($"{Object.Path}: the drop-down's template has no toggle row to copy");
            return;
        }
        // Set only after the row is found, so a template without one leaves the drop-down closed.
        IsExpanded = true;
        var order = OwnCanvasOrder() + ListOrderAbove;
        Template.SetActive(true);
        // The canvas added on the first opening stays on the template and is found again on later
        // ones; only its order is renewed.
        var canvas = Template.GetComponent<Canvas>() ?? Template.AddComponent(new Canvas { OverrideSorting = true });
        canvas.SortingOrder = order;
        var item = itemToggle.Object;
        // Copies take over this inactive state, so each row stays off until BuildRows has filled
        // it in.
        item.SetActive(false);
        BuildRows(item, itemToggle);
        blocker = MakeBlocker(order - 1);
        removeBackHandler = Engine.Input.AddBackHandler(() =>
        {
            Hide();
            return true;
        });
        // With no options, value is 0 and there are no rows, so the bound check prevents an index
        // out of range.
        if (Template.GetComponentInChildren<ScrollRect>() is { } scroll && value < rows.Count)
        {
            scroll.ScrollTo(rows[value]);
        }
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (!IsExpanded)
        {
            return;
        }
        // Cleared first, so a nested call to Hide during the teardown returns at once.
        IsExpanded = false;
        foreach (var row in rows)
        {
            row.Destroy();
        }
        rows.Clear();
        blocker?.Destroy();
        blocker = null;
        removeBackHandler?.Invoke();
        removeBackHandler = null;
        Template?.SetActive(false);
    }

    private void BuildRows(SceneObject item, Toggle itemToggle)
    {
        var parent = item.Parent!;
        var stacked = parent.GetComponent<LayoutGroup>() is null;
        var step = item.Size.Y;
        for (var i = 0; i < options.Count; i++)
        {
            // A for loop's variable is shared by its lambdas; without this copy each row would
            // choose options.Count.
            var index = i;
            var row = TreeCopier.Copy(item, parent, $"Item {i}: {options[i]}", out var copies);
            if (ItemText is not null && copies.TryGetValue(ItemText, out var text))
            {
                ((Label)text).Text = options[i];
            }
            var toggle = (Toggle)copies[itemToggle];
            // Set before the handler is attached, so marking the current row does not choose it.
            // The copies have no group, so clicking the marked row turns it off, which also raises
            // the event and closes the list.
            toggle.SetIsOnWithoutNotify(i == value);
            toggle.OnValueChanged += _ => Choose(index);
            if (stacked)
            {
                row.AnchoredPosition = item.AnchoredPosition - new Vector2(0, step * i);
            }
            row.SetActive(true);
            rows.Add(row);
        }
        if (stacked && parent != Template)
        {
            // Without a layout the rows hang from the template row's place and the holder grows to fit them.
            var top = parent.LocalRect.YMax - (item.LocalPosition.Y + item.LocalRect.YMax);
            // With a gap of 5 above the first row, a step of 30 and 4 options, the holder becomes
            // 125 high.
            parent.SetSizeWithCurrentAnchors(1, top + (step * options.Count));
        }
        // Lays the rows out now, because Show may scroll to one of them right after this returns.
        Engine.Layout.Run();
    }

    private void Choose(int index)
    {
        // Listeners of the drop-down's OnValueChanged run here, while the list is still open.
        Value = index;
        Hide();
    }

    private int OwnCanvasOrder()
    {
        for (var o = Object; o is not null; o = o.Parent)
        {
            // A nested canvas that does not override sorting is passed over, and the search goes
            // on upwards.
            if (o.GetComponent<Canvas>() is { } c && (c.OverrideSorting || o.Parent is null))
            {
                return c.SortingOrder;
            }
        }
        return 0;
    }

    /// <summary>A see-through layer over the whole window, under the list, that closes it when pressed.</summary>
    private SceneObject MakeBlocker(int order)
    {
        // Climbs to the topmost object, so that stretching covers its whole area and not just the
        // drop-down's.
        var root = Object;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        var o = new SceneObject("Blocker", root);
        o.Stretch();
        o.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = order });
        o.AddComponent(new Image { Color = Color.Clear });
        o.AddComponent(new DropdownBlocker { Owner = this });
        return o;
    }
}
