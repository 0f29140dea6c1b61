using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Closes a vignette over the screen before a change of screen, and opens it after.</summary>
public sealed class CameraTransition(Camera camera) : Node("CameraTransition")
{
    const float Seconds = 0.5f;
    Tween? tween;

    /// <summary>The vignette's strength, 0 (off) to 1 (closed).</summary>
    public float Intensity
    {
        get => camera.Vignette;
        private set => camera.Vignette = value;
    }

    protected override void OnStart() => Intensity = 0;

    public Tween TransitionIn(Action? callback = null)
    {
        tween?.Kill();
        tween = this.Animate(() => Intensity, v => Intensity = v, 1, Seconds, Ease.OutSine).SetRealTime();
        if (callback != null)
            tween.Then(callback);
        return tween;
    }

    public Tween TransitionOut()
    {
        tween?.Kill();
        return tween = this.Animate(() => Intensity, v => Intensity = v, 0, Seconds, Ease.InSine).SetRealTime();
    }
}
