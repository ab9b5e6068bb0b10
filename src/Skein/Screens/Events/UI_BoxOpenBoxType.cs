using Skein.Engine;

namespace Skein.Screens.Events;

/// <summary>The gift box's art by box type: a box and a lid picture per type.</summary>
public sealed class UI_BoxOpenBoxType : Component
{
    public required Image _giftImage { get; init; }

    public required Image _giftCapImage { get; init; }

    public required Sprite[] _giftSprites { get; init; }

    public required Sprite[] _giftCapsSprites { get; init; }

    /// <summary>Shows box type <paramref name="type"/>; a type without art keeps the box as it is, logged.</summary>
    public void SetType(int type)
    {
        if (type < 0 || type >= _giftSprites.Length || type >= _giftCapsSprites.Length)
        {
            Log.Warning("There is no gift box of type " + type + ".", "Ui");
            return;
        }

        _giftImage.Sprite = _giftSprites[type];
        _giftCapImage.Sprite = _giftCapsSprites[type];
    }
}
