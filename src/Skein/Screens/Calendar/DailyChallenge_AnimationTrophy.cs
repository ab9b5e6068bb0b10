using Skein.Engine;
using Zarnel.Storage;

namespace Skein.Screens.Calendar;

/// <summary>A trophy picture that shows silver for a value of 2, gold for 3, and bronze for anything else.</summary>
public sealed class DailyChallenge_AnimationTrophy : Component
{
    public required IntVariable _intVariable { get; init; }

    public required Sprite _bronzeTrophy { get; init; }

    public required Sprite _silverTrophy { get; init; }

    public required Sprite _goldTrophy { get; init; }

    public required Image _image { get; init; }

    protected override void Awake()
    {
        base.Awake();
        _image.Sprite = _intVariable.Value switch
        {
            2 => _silverTrophy,
            3 => _goldTrophy,
            _ => _bronzeTrophy,
        };
    }
}
