using EngineDropdown = Skein.Engine.Dropdown;
using EngineImage = Skein.Engine.Image;

namespace CodeUI;

public partial class Dropdown
{
    public EngineDropdown? _dropdownComponent;

    // What the list shows, kept for a drop-down whose options are set before it is instantiated.
    private List<string>? shownOptions;

    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        _viewport.SceneObject.AddComponent(new Mask { ShowMaskGraphic = true });
        _toggle.SceneObject.AddComponent(new EngineImage { Color = Color.Clear });
        _toggle.SceneObject.AddComponent(new Skein.Engine.Toggle());
        _dropdownComponent = SceneObject.AddComponent(new EngineDropdown
        {
            Template = _viewport.SceneObject,
            CaptionText = _text.TextComponent,
            ItemText = _toggleText.TextComponent,
        });

        // The list is a template: the drop-down shows copies of it while it is open.
        _viewport.SceneObject.SetActive(false);
        if (_styles.With(styles).GetStyle<DropdownStyle>() is { } style)
        {
            style.toggleStyle?.ApplyTo(ImageComponent);
            style.itemsStyle?.ApplyTo(_viewport.ImageComponent);
            style.textStyle?.ApplyTo(_text);
            style.textStyle?.ApplyTo(_toggleText);
        }

        if (shownOptions is not null)
        {
            ShowOptions(shownOptions);
        }
    }

    /// <summary>
    /// Shows one option per entry. An empty list shows the single option "No options..." (appended to
    /// the given list) while the stored options stay empty.
    /// </summary>
    public void SetOptions(List<string>? options)
    {
        options ??= [];
        if (options.Count > 0)
        {
            _options = options;
        }
        else
        {
            options.Add(NO_OPTIONS);
            _options = [];
        }

        shownOptions = [.. options];
        ShowOptions(shownOptions);
    }

    private void ShowOptions(List<string> options)
    {
        if (_dropdownComponent is not { } component)
        {
            return;
        }

        component.ClearOptions();
        component.AddOptions(options);
    }
}
