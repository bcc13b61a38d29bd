/*
 * Turns score files into playable scores. A score's JSON becomes a ScoreFile, whose tracks
 * Notation parses into one shared list of notes, loading each instrument when a track names it.
 * Scores and instruments go through the same cached load. A FormatException raised on the way
 * leaves DataFiles.Read as an InvalidDataException naming the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Audio;

/// <summary>Reads the scores of a folder, and the instruments they share from its <c>instruments</c> folder, once each.</summary>
internal sealed class ScoreLibrary(string folder)
{
    /// <summary>
    /// A misspelt property fails the load instead of silently leaving a default in place.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<string, Score> scores = [];
    private readonly Dictionary<string, Instrument> instruments = [];

    public Score GetScore(string name) => Load(scores, folder, name, (ScoreFile? file) => Arrange(Required(file)));

    private Instrument GetInstrument(string name) =>
        Load(instruments, Path.Combine(folder, "instruments"), name, (Instrument? instrument) => Required(instrument));

    private Score Arrange(ScoreFile file)
    {
        if (file.Echo is { Seconds: < 0.001f } or { Level: <= 0 or >= 1 })
        {
            throw new FormatException("An echo needs a delay, and a level between 0 and 1.");
        }

        List<Note> notes = [];
        var length = 0;
        foreach (var track in file.Tracks)
        {
            var text = string.Join(' ', track.Notes);
            // Every track starts at sample zero, so the longest sets the length.
            length = Math.Max(length, Notation.Read(text, file.StepSeconds, GetInstrument(track.Instrument), track.Volume, notes));
        }

        // A loop of no length would keep the synthesiser from ever advancing.
        if (length <= 0)
        {
            throw new FormatException("The score has no length.");
        }

        // The synthesiser walks the notes once, by start, but they were gathered track by track.
        return new Score(file.Bus, file.Loop, length, [.. notes.OrderBy(note => note.Start)], file.Echo);
    }

    private static T Load<TRecord, T>(Dictionary<string, T> cache, string directory, string name, Func<TRecord?, T> make)
        where TRecord : class
    {
        if (!cache.TryGetValue(name, out var loaded))
        {
            // A failed read stores nothing, so the next request tries the file again.
            cache[name] = loaded = DataFiles.Read(Path.Combine(directory, name + ".json"), Format, make);
        }

        return loaded;
    }

    private static T Required<T>(T? record)
        where T : class => record ?? throw new FormatException("The file is null.");

    private sealed record ScoreFile(string Bus, double StepSeconds, Track[] Tracks, bool Loop = false, Echo? Echo = null);

    private sealed record Track(string Instrument, float Volume, string[] Notes);
}
