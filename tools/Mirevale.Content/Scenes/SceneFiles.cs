/*
 * Encodes a painted scene into its four files; the atlas picture and both descriptions come from a
 * single packing, so they speak of the same layout.
 */
using System.Text;
using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes;

/// <summary>The four files of one scene, encoded.</summary>
public sealed record SceneFiles(byte[] Background, byte[] Atlas, byte[] AtlasDescription, byte[] SceneDescription)
{
    public static SceneFiles Of(PaintedScene scene)
    {
        var atlas = SceneAtlas.Pack(scene.Sprites);
        using var picture = atlas.Picture();
        return new(Images.Jpeg(scene.Background), Images.Png(picture), Encoding.UTF8.GetBytes(atlas.Description()), Encoding.UTF8.GetBytes(atlas.SceneDescription()));
    }
}
