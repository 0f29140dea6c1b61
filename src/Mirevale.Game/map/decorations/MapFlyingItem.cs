namespace Mirevale.Game.Map;

/// <summary>One kind of flying decoration from the decoration file.</summary>
public sealed record MapFlyingItem(string pngfile, int width, float framelength, string loop, float transparency, float speed, float scale, float amplitude);
