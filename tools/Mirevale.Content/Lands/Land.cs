using Mirevale.Content.Map;
using Mirevale.Content.Scenes;
using Mirevale.Content.Ui;

namespace Mirevale.Content.Lands;

/// <summary>
/// One land's painted content: its twenty scenes, its map and the portraits of the characters it brings.
/// Its names, items, collections, missions and characters are text in content/lands/landN/ (land 0's in the
/// content folder's own files), and its music is its line in the composer's tracks.
/// </summary>
public sealed record Land(IReadOnlyList<SceneRecipe> Scenes, MapTheme Map, IReadOnlyList<KitPiece> Portraits);
