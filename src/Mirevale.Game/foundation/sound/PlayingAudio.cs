using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>One sound being played: the pool source it holds, plays left, and its fade.</summary>
public sealed class PlayingAudio(AudioSource audioSource, Clip clip)
{
    public AudioSource audioSource { get; } = audioSource;

    public Clip clip { get; } = clip;

    /// <summary>Plays left; 0 means for ever.</summary>
    public int loops;

    public float _groupVolumeFactor = 1;

    public bool _isFading, _isFadingIn, _isFadingOut;
    public float _startVolume, _targetVolume, _fadeDuration, _fadeTime;

    /// <summary>Starts a fade of the source's volume to <paramref name="target"/> (before the group factor).</summary>
    public void FadeTo(float from, float target, float seconds, bool fadingIn = false, bool fadingOut = false)
    {
        _isFading = true;
        _isFadingIn = fadingIn;
        _isFadingOut = fadingOut;
        _startVolume = from;
        _targetVolume = target;
        _fadeDuration = seconds;
        _fadeTime = 0;
        audioSource.Volume = from;
    }

    public void StopFading() => _isFading = _isFadingIn = _isFadingOut = false;
}
