using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>A ghost object: it fades in now and then, lingers, and fades away again.</summary>
public sealed class GhostItem : Node
{
    const float FadeSeconds = 3, HideAfter = 8, NextAfter = 20;

    public GhostItem() : base("GhostItem") { }

    Node Target => Parent ?? this;

    public void Init() => Target.Alpha = 0;

    public void Show(Action callback)
    {
        Target.FadeTo(1, FadeSeconds);
        this.After(HideAfter, () => Target.FadeTo(0, FadeSeconds));
        this.After(NextAfter + Time.Random.Next(-5, 5), callback);
    }
}
