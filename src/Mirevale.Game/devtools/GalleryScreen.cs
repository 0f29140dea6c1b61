/*
 * Hosts the gallery sections under a bar of tabs. The constructor makes one tab per entry of the
 * sections list, then opens the first; a tap calls Show, which swaps the page's content and
 * relights the tabs. Tabs and sections are matched by index, so both lists must stay in the same
 * order.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.DevTools;

/// <summary>
/// A developer page that shows every widget and effect of the engine, for looking at in both
/// drawing modes. Tabs along the top switch between sections.
/// </summary>
public sealed class GalleryScreen : Screen
{
    public const string ScreenName = "gallery";

    // Tabs share the page's width.
    float Spacing => Math.Min(190, 780f / sections.Count);

    readonly Node page;
    /// <summary>
    /// Adding an entry is enough to get a tab; the eleven here give a Spacing of 780 / 11, about
    /// 70.9, and tabs about 58.9 wide.
    /// </summary>
    readonly List<(string title, Func<Node> build)> sections =
    [
        ("Core", GalleryCoreSection.Build),
        ("Widgets", GalleryWidgetsSection.Build),
        ("Sound", GallerySoundSection.Build),
        ("Effects", GalleryEffectsSection.Build),
        ("Kit", GalleryKitSection.Build),
        ("Items", GalleryItemsSection.Build),
        ("Popup", GalleryPopupSection.Build),
        ("Services", GalleryServicesSection.Build),
        ("Popups", GalleryPopupsSection.Build),
        ("Rounds", GalleryRoundSection.Build),
        ("Games", GalleryMiniGamesSection.Build),
    ];
    readonly List<GalleryTab> tabs = [];

    public GalleryScreen() : base(ScreenName)
    {
        Camera.Background = Color.Hex(0x2A1440);
        Ui.Add(new GalleryBackdrop { Anchor = Anchoring.Stretch() });
        page = Ui.Add(new Node("page") { Anchor = Anchoring.Center(0, -40) });
        var bar = Ui.Add(new Node("tabs") { Anchor = Anchoring.Top(0, -60) });
        for (var i = 0; i < sections.Count; i++)
        {
            var index = i;
            var tab = bar.Add(new GalleryTab(sections[i].title, () => Show(index))
            {
                Position = new Vector2((i - (sections.Count - 1) / 2f) * Spacing, 0),
                Size = new Vector2(Spacing - 12, 64),
            });
            tabs.Add(tab);
        }
        Show(0);
    }

    void Show(int index)
    {
        // The old section is dropped and the new one built afresh, so only state held outside its
        // nodes survives a switch.
        page.Clear();
        page.Add(sections[index].build());
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].Selected = i == index;
    }
}
