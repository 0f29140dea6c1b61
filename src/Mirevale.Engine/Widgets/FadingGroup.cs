namespace Mirevale.Engine;

/// <summary>
/// Fades everything under it in and out together. From the moment it starts fading out until it
/// fades in again it takes no taps, so a half-faded button cannot be hit.
/// </summary>
public class FadingGroup : Node
{
    Tween? fade;

    public FadingGroup(bool shown = true, string? name = null) : base(name) => Show(shown);

    /// <summary>True when shown or fading in.</summary>
    public bool IsShown { get; private set; }

    public bool IsFading => fade is { IsAlive: true };

    /// <summary>Shows or hides at once.</summary>
    public void Show(bool shown)
    {
        fade?.Kill();
        IsShown = shown;
        IgnoresTaps = !shown;
        Alpha = shown ? 1 : 0;
    }

    public Tween FadeIn(float duration = 0.25f) => Fade(shown: true, duration);

    public Tween FadeOut(float duration = 0.25f) => Fade(shown: false, duration);

    Tween Fade(bool shown, float duration)
    {
        fade?.Kill();
        IsShown = shown;
        IgnoresTaps = !shown;
        // Real time, so menus fade while the game is paused.
        fade = this.FadeTo(shown ? 1 : 0, duration, Ease.InOutSine).SetRealTime();
        return fade;
    }
}
