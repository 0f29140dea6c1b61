using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Sound;

/// <summary>The sound service's object: it holds the source pool and runs the service's step each frame.</summary>
public sealed class SoundControllerObject : Node
{
    public SoundControllerObject() : base("SoundController") { }

    protected override void OnUpdate() => SoundController.Step(Time.DeltaTime);
}
