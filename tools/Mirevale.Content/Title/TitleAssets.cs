using Mirevale.Content.Items;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;

namespace Mirevale.Content.Title;

/// <summary>
/// The start-up screen's title picture: the gold "Mirevale" logo (<c>assets/ui/title_logo.png</c>) and the
/// storybook backdrop behind it (<c>assets/ui/title_backdrop.jpg</c>, a scene-sized twilight meadow).
/// </summary>
public sealed class TitleAssets : IAssetSource
{
    public const string LogoPath = "assets/ui/title_logo.png";
    public const string BackdropPath = "assets/ui/title_backdrop.jpg";

    public IEnumerable<Asset> Assets(Sources sources)
    {
        KitFonts.Use(sources);
        var fontPath = KitFonts.PathOf(KitFonts.TitleFile);
        var font = File.Exists(fontPath) ? new FileInfo(fontPath).Length.ToString() : "missing";
        yield return new(LogoPath, $"title logo v{TitleLogo.Version} font {font}", () => TitleLogo.Piece().Render());
        var sprites = new EmojiLibrary(sources.NodeModules);
        yield return new(BackdropPath, $"title backdrop v{TitleBackdrop.Version} kit {KitVersion.Number}", () =>
        {
            using var picture = TitleBackdrop.Paint(sprites);
            return Images.Jpeg(picture);
        });
    }
}
