/*
 * Hashes the four grid corners around a point into 0 to 1 and blends them. Fractal's weights add
 * up to 1, so it keeps that range.
 */
namespace Mirevale.Content.Ui;

/// <summary>Smooth value noise, repeatable from its inputs alone.</summary>
public static class Noise
{
    static float Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 65535) / 65535f;
    }

    public static float At(float x, float y)
    {
        // Floor, not a plain cast, keeps negatives continuous: -0.25 falls in cell -1 with u =
        // .75.
        int i = (int)MathF.Floor(x), j = (int)MathF.Floor(y);
        float u = x - i, v = y - j;
        // Flattens the blend at cell borders to hide the grid; .25 becomes about .156.
        u *= u * (3 - 2 * u);
        v *= v * (3 - 2 * v);
        return (Hash(i, j) * (1 - u) + Hash(i + 1, j) * u) * (1 - v) + (Hash(i, j + 1) * (1 - u) + Hash(i + 1, j + 1) * u) * v;
    }

    /// <summary>Four octaves.</summary>
    public static float Fractal(float x, float y) =>
        At(x, y) * .5f + At(x * 2 + 7, y * 2) * .26f + At(x * 4, y * 4 + 3) * .15f + At(x * 8 + 1, y * 8) * .09f;
}
