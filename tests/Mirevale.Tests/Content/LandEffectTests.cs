/*
 * Reads the full composed texts of the repository's own content and checks that each registered
 * land has an effect text, that the map lists that name, and that it can create the effect.
 */
using System.Text.RegularExpressions;
using Mirevale.Content.Lands;
using Mirevale.Content.Pipeline;
using Mirevale.Game.Map;
using Xunit;

namespace Mirevale.Tests.Content;

public class LandEffectTests
{
    // A land whose effect text names nothing the map can draw shows no effect at all, silently.
    [Fact]
    public void EveryLandNamesAnEffectTheMapDraws()
    {
        var texts = LandTexts.Full(Sources.Find(AppContext.BaseDirectory), "Translations.xml");
        Assert.NotNull(texts);
        // The pattern expects id directly followed by text, one space apart. A land whose effect
        // is given twice makes ToDictionary throw.
        var effects = Regex.Matches(texts, "<t id=\"land_([0-9]+)_effect\" text=\"([^\"]*)\"")
            .ToDictionary(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), m => m.Groups[2].Value);
        for (var land = 0; land < LandRegistry.Count; land++)
        {
            Assert.True(effects.TryGetValue(land, out var name), $"land {land} names no effect");
            Assert.Contains(name, MapEffects.Names);
            Assert.NotNull(MapEffects.Create(name));
        }
    }
}
