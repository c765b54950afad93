namespace Nightlatch.Art.Materials;

/// <summary>Single-stroke capitals for signs, labels and scrawls.</summary>
internal static class Stencil
{
    /// <summary>From one letter to the next, in letter heights.</summary>
    public const float Advance = 0.9f;

    // Each pair of digits is a point on a grid 4 wide and 6 high, from the top left. A space lifts the pen.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "062046 1434",
        ['B'] = "06003041423303 3344453606",
        ['C'] = "4130100105163645",
        ['D'] = "00304145360600",
        ['E'] = "40000646 0333",
        ['F'] = "400006 0333",
        ['G'] = "41301001051636454323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4045361605",
        ['K'] = "0006 400346",
        ['L'] = "000646",
        ['M'] = "0600234046",
        ['N'] = "06004640",
        ['O'] = "100105163645413010",
        ['P'] = "06003041423303",
        ['Q'] = "100105163645413010 2446",
        ['R'] = "06003041423303 2346",
        ['S'] = "413010010213334445361605",
        ['T'] = "0040 2026",
        ['U'] = "000516364540",
        ['V'] = "002640",
        ['W'] = "0016233640",
        ['X'] = "0046 4006",
        ['Y'] = "002340 2326",
        ['Z'] = "00400646",
        ['0'] = "100105163645413010",
        ['1'] = "112026 1636",
        ['2'] = "01103041420646",
        ['3'] = "01103041423323 334445361605",
        ['4'] = "36300444",
        ['5'] = "400002324345361605",
        ['6'] = "30100105163645443303",
        ['7'] = "004016",
        ['8'] = "13020110304142331304051636454433",
        ['9'] = "16364541301001021343",
        ['.'] = "2626",
        [','] = "2517",
        [':'] = "2222 2525",
        ['!'] = "2024 2626",
        ['?'] = "01103041422324 2626",
        ['\''] = "2021",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['/'] = "0640",
        ['>'] = "0343 214325",
        ['<'] = "0343 210325",
        ['↑'] = "2026 022042",
        ['↓'] = "2026 042644",
    };

    /// <summary>The strokes of a letter about its middle, in letter heights. One that is not known has none.</summary>
    public static IEnumerable<Vector2[]> Strokes(char letter) =>
        Letters
            .GetValueOrDefault(char.ToUpperInvariant(letter), "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(stroke => stroke.Chunk(2).Select(p => new Vector2((p[0] - '2') / 7f, (p[1] - '3') / 6f)).ToArray());
}
