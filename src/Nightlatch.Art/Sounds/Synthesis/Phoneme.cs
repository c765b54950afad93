namespace Nightlatch.Art.Sounds;

/// <summary>One speech sound of a grown man: the shape of the mouth, and what flows through it.</summary>
/// <param name="Formants">The mouth's three lowest resonances.</param>
/// <param name="Length">Beside an ordinary vowel.</param>
/// <param name="Hiss">Noise made at the teeth or lips, about <paramref name="HissPitch"/>.</param>
internal readonly record struct Phoneme(
    Vector3 Formants,
    double Length,
    float Voice,
    float Breath = 0,
    float Hiss = 0,
    float HissPitch = 3000
)
{
    /// <summary>
    /// Reads words spelt as they sound. The vowels are those of f<b>a</b>ther, b<b>e</b>d, s<b>ee</b> (i),
    /// g<b>o</b>, t<b>oo</b> (u), c<b>a</b>t (A), s<b>i</b>t (I), s<b>aw</b> (O) and c<b>u</b>p (U); S is sh and D is
    /// th. A comma is a pause and a full stop a short catch of the breath.
    /// </summary>
    public static Phoneme[] Read(string words) => [.. words.SelectMany(Of), Pause(0.4)];

    private static Phoneme[] Of(char letter) =>
        letter switch
        {
            'a' => [Vowel(730, 1090, 2440)],
            'e' => [Vowel(530, 1840, 2480)],
            'i' => [Vowel(280, 2250, 2950)],
            'o' => [Vowel(450, 850, 2400)],
            'u' => [Vowel(310, 870, 2240)],
            'A' => [Vowel(660, 1720, 2410)],
            'I' => [Vowel(400, 1950, 2550)],
            'O' => [Vowel(570, 840, 2410)],
            'U' => [Vowel(600, 1190, 2390)],
            'l' => [new(new(340, 1050, 2800), 0.55, 0.7f)],
            'r' => [new(new(380, 1150, 1500), 0.6, 0.8f)],
            'w' => [new(new(290, 610, 2150), 0.6, 0.7f)],
            'y' => [new(new(260, 2100, 3000), 0.55, 0.7f)],
            'm' => [new(new(230, 950, 2150), 0.7, 0.55f)],
            'n' => [new(new(230, 1500, 2600), 0.6, 0.55f)],
            'h' => [new(new(620, 1300, 2450), 0.6, 0, Breath: 1)],
            's' => [new(new(320, 1500, 2600), 0.85, 0, 0, 0.3f, 5800)],
            'z' => [new(new(260, 1500, 2600), 0.6, 0.35f, 0, 0.18f, 5400)],
            'S' => [new(new(300, 1850, 2600), 0.85, 0, 0, 0.4f, 2800)],
            'f' => [new(new(340, 1050, 2100), 0.7, 0, 0.1f, 0.08f, 4500)],
            'v' => [new(new(240, 1050, 2100), 0.5, 0.4f, 0, 0.05f, 4000)],
            'D' => [new(new(270, 1350, 2550), 0.4, 0.4f, 0, 0.05f, 4800)],
            'p' => Stop(850, 900, voiced: false),
            'b' => Stop(850, 900, voiced: true),
            't' => Stop(1700, 4200, voiced: false),
            'd' => Stop(1700, 3600, voiced: true),
            'k' => Stop(1900, 1900, voiced: false),
            'g' => Stop(1900, 1800, voiced: true),
            ',' => [Pause(2)],
            '.' => [Pause(0.55)],
            ' ' => [],
            _ => throw new ArgumentException($"No speech sound is spelt '{letter}'."),
        };

    private static Phoneme Vowel(float first, float second, float third) => new(new(first, second, third), 1, 1);

    private static Phoneme Pause(double length) => new(new(520, 1300, 2450), length, 0);

    /// <summary>The mouth shuts, and then bursts open.</summary>
    private static Phoneme[] Stop(float place, float burst, bool voiced) =>
        [
            new(new(220, place, 2450), 0.45, voiced ? 0.2f : 0, HissPitch: burst),
            new(new(350, place, 2450), voiced ? 0.12 : 0.3, voiced ? 0.5f : 0, voiced ? 0 : 0.5f, 0.3f, burst),
        ];
}
