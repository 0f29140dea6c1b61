using System.Text;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MiniGames.FishBingo;

/// <summary>
/// The fish bingo's pictures in <c>assets/minigames/fishbingo/</c>: the eighteen fish in three parts each
/// (<c>fish_K_body</c>, <c>fish_K_eye</c>, <c>fish_K_fin</c>, with <c>fish.json</c> saying where the parts go),
/// the garbage, rock, hook, waves and the bingo card's pieces, and the sea at the surface (<c>sea.png</c>).
/// </summary>
public sealed class FishBingoAssets : IAssetSource
{
    public const string Folder = "assets/minigames/fishbingo";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in FishPieces.All())
            yield return new($"{Folder}/{piece.Name}.png", $"fish v{FishPieces.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        yield return new($"{Folder}/fish.json", $"fish layout v{FishPieces.Version}", () => Encoding.UTF8.GetBytes(FishPieces.LayoutJson()));
        foreach (var piece in SeaPieces.All())
            yield return new($"{Folder}/{piece.Name}.png", $"sea piece v{SeaPieces.Version} ui v{UiAssets.Version} {piece.Name}", () => piece.Render());
        yield return new($"{Folder}/sea.png", $"sea backdrop v{SeaBackdrop.Version}", () =>
        {
            using var picture = SeaBackdrop.Paint();
            return Images.Png(picture);
        });
    }

    public IEnumerable<string> Check(Sources sources) => [];
}
