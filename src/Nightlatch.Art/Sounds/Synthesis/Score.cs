using System.Globalization;

namespace Nightlatch.Art.Sounds;

/// <summary>Plays written music at a tempo.</summary>
internal sealed class Score(double beatsPerMinute)
{
    /// <summary>Room after the last beat for the longest ring of any instrument.</summary>
    private const double RingSeconds = 2.6;

    public double Beats(double count) => count * 60 / beatsPerMinute;

    /// <summary>
    /// Notes are written like <c>C4 F#3 Bb2</c> and joined into chords with <c>+</c>; <c>-</c> is a rest. Each lasts
    /// one beat, or as many as follow a colon. Bar lines are only for the reader.
    /// </summary>
    public Sound Play(Instrument instrument, string notes, int times = 1)
    {
        var chords = notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(Read).ToArray();
        var length = chords.Sum(chord => chord.Seconds) * times;
        return Sound.Source(
            length + RingSeconds,
            (samples, random) =>
            {
                var played = new Dictionary<(double Pitch, double Seconds), float[]>();
                var time = 0.0;
                for (var i = 0; i < chords.Length * times; i++)
                {
                    var (pitches, seconds) = chords[i % chords.Length];
                    foreach (var pitch in pitches)
                    {
                        if (!played.TryGetValue((pitch, seconds), out var note))
                            played[(pitch, seconds)] = note = instrument(pitch, seconds).Render(random);
                        samples.Add(note, Wave.Count(time + 0.006 * random.NextDouble()), random.Around(0.15));
                    }
                    time += seconds;
                }
            }
        );
    }

    /// <summary>One chord, held for so many seconds.</summary>
    public static Sound Chord(Instrument instrument, string notes, double seconds) =>
        Sound.Mix([.. notes.Split('+').Select(note => instrument(Pitch(note), seconds))]).Full();

    private (double[] Pitches, double Seconds) Read(string chord)
    {
        var parts = chord.Split(':');
        var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
        return (parts[0] == "-" ? [] : Array.ConvertAll(parts[0].Split('+'), Pitch), Beats(beats));
    }

    private static double Pitch(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitonesFromC0 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 16.3516 * Math.Pow(2, semitonesFromC0 / 12.0);
    }
}
