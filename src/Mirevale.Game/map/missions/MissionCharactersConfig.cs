using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>The characters of the missions, from the content's character list, then the built-in sage.</summary>
public static class MissionCharactersConfig
{
    public const string FileName = "questcharacters/QuestCharacters";
    public const string BuiltInCharacter = "Zidiraze Direri";

    static List<MissionCharacter> _characters = [];

    public static IReadOnlyList<MissionCharacter> Characters => _characters;

    public static void Init()
    {
        // The downloaded list, or before the starter pack is installed the copy that ships with the game.
        var text = AssetLoader.LoadXML_Sync(FileName, a_mightNotExist: true);
        if (text.Length == 0)
            text = AssetLoader.LoadXML_Sync(FileName, fromAssets: true);
        var list = new List<MissionCharacter>();
        if (text.Length > 0)
        {
            var root = XMLParser.Parse(text);
            var entries = root.GetNodeList("data>0>t");
            for (var n = 0; n < (entries?.Count ?? 0); n++)
                list.Add(new MissionCharacter(
                    root.GetValue($"data>0>t>{n}>@id") ?? "",
                    root.GetValue($"data>0>t>{n}>@file") ?? "",
                    root.GetValue($"data>0>t>{n}>@effect") ?? "",
                    LoadFromReadOnlyAssets: false));
        }
        list.Add(new MissionCharacter(BuiltInCharacter, BuiltInCharacter, "", LoadFromReadOnlyAssets: true));
        _characters = list;
    }

    public static MissionCharacter? getCharacter(string name) => _characters.FirstOrDefault(c => c.Name == name);
}
