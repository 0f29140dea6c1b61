using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>A picture with the name it is found by: an item id, "gold" or "gem_" and a number.</summary>
public sealed record NamedPicture(string Name, Picture Picture);
