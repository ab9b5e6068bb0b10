using Skein.Engine;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The gift box's opening: its sound after a delay, its animation, and the effect switched on when the box shakes.</summary>
public sealed class UI_BoxOpeningAnimation : UIBehaviour_Component
{
    public required SceneObject _boxOpeningVFX { get; init; }

    public AudioData? _boxOpeningSFX { get; init; }

    public AnimationController? _animationController { get; init; }

    /// <summary>Builds the opening tween for the controller to play; none plays no animation.</summary>
    public Func<Tween>? animation { get; init; }

    public float _sfxDelay { get; init; }

    public bool _isCollected { get; private set; }

    public void Play()
    {
        // The sound is not the box's: it plays even when the popup has closed meanwhile.
        Engine.Routines.Delay(_sfxDelay, () => _boxOpeningSFX?.Play());
        if (_animationController is not null && animation is not null)
        {
            _animationController.Play(animation());
        }
    }

    /// <summary>The opening animation reached the shake.</summary>
    public void BoxOpeningShakeStarted() => _boxOpeningVFX.SetActive(true);

    public void Collect() => _isCollected = true;

    /// <summary>A collected box is put back for the next showing; one not yet collected keeps its state.</summary>
    public override void Deactivated()
    {
        base.Deactivated();
        if (_isCollected)
        {
            _animationController?.Stop();
            _boxOpeningVFX.SetActive(false);
        }
    }
}
