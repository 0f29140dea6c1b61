using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>The hook at the end of the line; its point takes the first fish or garbage it touches.</summary>
public sealed class Hook : Node
{
    public Hook() : base("Hook")
    {
        HookSprite = Add(new Sprite(FishArt.Get("hook.png"), "HookSprite") { Scale = new Vector2(0.8f) });
        Order = 16;
    }

    public Sprite HookSprite { get; }

    public bool hasCaught { get; set; }

    /// <summary>The hook's bend, where things are caught, in world units.</summary>
    public Vector2 Point => Position + new Vector2(0, -0.2f);
}
