using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>A fish of one kind put together from its three parts: the body, the side fin over it and the eye on top.</summary>
public static class FishPicture
{
    public const string BodyName = "body@2x";
    public const string EyeName = "eye@2x";
    public const string FinName = "pectoral_fin_left@2x";

    public static Node Make(int kind, string name = "fish picture")
    {
        var root = new Node(name);
        var (_, eyes, fins) = FishArt.Layout;
        root.Add(new Sprite(FishArt.Body(kind), BodyName));
        root.Add(new Sprite(FishArt.Fin(kind), FinName) { Position = fins[kind], Order = 1 });
        root.Add(new Sprite(FishArt.Eye(kind), EyeName) { Position = eyes[kind], Order = 2 });
        root.Size = FishArt.Layout.Body;
        return root;
    }

    /// <summary>The half extents of the fish's body, for the hook's contact.</summary>
    public static Vector2 HalfSize => FishArt.Layout.Body * new Vector2(0.42f, 0.3f);
}
