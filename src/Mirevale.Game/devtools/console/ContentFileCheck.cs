using System.Globalization;
using Mirevale.Game.Map;

namespace Mirevale.Game.DevTools;

/// <summary>Which of the files a complete download holds are missing from the data folder: the catalogue, the texts, every land's files and the characters.</summary>
public static class ContentFileCheck
{
    public const int ScenesPerLand = 20;
    public const string CharactersFile = "questcharacters/QuestCharacters";

    /// <summary>The missing names, in the order they are checked; <paramref name="exists"/> is asked by name and extension.</summary>
    public static List<string> Missing(int lands, Func<string, string, bool> exists, IEnumerable<MissionCharacter> characters)
    {
        var missing = new List<string>();
        void check(string name, string extension)
        {
            if (!exists(name, extension))
                missing.Add(name + extension);
        }
        check("ItemsAndCollections", ".xml");
        check("Translations", ".xml");
        for (var j = 0; j < lands; j++)
        {
            var land = "land" + j.ToString(CultureInfo.InvariantCulture);
            check(land + "/music", ".mp3");
            check(land + "/map", ".png");
            for (var i = 0; i < ScenesPerLand; i++)
            {
                var scene = i.ToString(CultureInfo.InvariantCulture);
                check($"{land}/{scene}", ".xml");
                check($"{land}/bg{scene}", ".jpg");
                check($"{land}/Scene{scene}", ".png");
                check($"{land}/Scene{scene}", ".xml");
            }
        }
        if (!exists(CharactersFile, ".xml"))
            missing.Add(CharactersFile + ".xml");
        else
            foreach (var character in characters.Where(c => !c.LoadFromReadOnlyAssets))
                check("questcharacters/" + character.File, ".png");
        return missing;
    }
}
