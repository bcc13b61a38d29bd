using System.Globalization;

namespace Quorvale.Engine.Audio;

/// <summary>
/// Reads notes written as text: <c>C4</c>, <c>F#5</c> and <c>Bb3</c> last one step, <c>C4:3</c> lasts three,
/// <c>-</c> is a rest, <c>C4+E4</c> a chord and <c>C4&gt;G4</c> a glide. Bar lines, <c>|</c>, are only for the reader.
/// </summary>
internal static class Notation
{
    private const string Scale = "C D EF G A B";
    private const int ConcertA = (4 * 12) + 9;

    /// <summary>Appends a track's notes to the list and returns the track's length in samples.</summary>
    public static int Read(string text, double stepSeconds, Instrument instrument, float volume, List<Note> notes)
    {
        var seconds = 0.0;
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':', 2);
            var duration = stepSeconds * (parts.Length == 2 ? ReadSteps(parts[1]) : 1);
            if (parts[0] != "-")
            {
                foreach (var tone in parts[0].Split('+'))
                {
                    var ends = tone.Split('>', 2);
                    notes.Add(new Note(instrument, volume, AudioMixer.ToSamples(seconds), AudioMixer.ToSamples(duration),
                        ReadHertz(ends[0]), ReadHertz(ends[^1])));
                }
            }

            seconds += duration;
        }

        return AudioMixer.ToSamples(seconds);
    }

    private static double ReadSteps(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var steps) && steps > 0
            ? steps
            : throw new FormatException($"'{text}' is not a number of steps.");

    private static float ReadHertz(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '8' and var octave])
        {
            throw new FormatException($"'{pitch}' is not a pitch.");
        }

        var semitone = ((octave - '0') * 12) + Scale.IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
