using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Engine.Audio;

/// <summary>Reads the scores of a folder, and the instruments they share from its <c>instruments</c> folder, once each.</summary>
internal sealed class ScoreLibrary(string folder)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<string, Score> scores = [];
    private readonly Dictionary<string, Instrument> instruments = [];

    public Score GetScore(string name) => Load(scores, folder, name, json => Arrange(Parse<ScoreFile>(json)));

    private Instrument GetInstrument(string name) => Load(instruments, Path.Combine(folder, "instruments"), name, Parse<Instrument>);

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
            length = Math.Max(length, Notation.Read(text, file.StepSeconds, GetInstrument(track.Instrument), track.Volume, notes));
        }

        if (length <= 0)
        {
            throw new FormatException("The score has no length.");
        }

        return new Score(file.Bus, file.Loop, length, [.. notes.OrderBy(note => note.Start)], file.Echo);
    }

    private static T Load<T>(Dictionary<string, T> cache, string directory, string name, Func<string, T> parse)
    {
        if (cache.TryGetValue(name, out var known))
        {
            return known;
        }

        var path = Path.Combine(directory, name + ".json");
        try
        {
            return cache[name] = parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or JsonException or FormatException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The file is null.");

    private sealed record ScoreFile(string Bus, double StepSeconds, Track[] Tracks, bool Loop = false, Echo? Echo = null);

    private sealed record Track(string Instrument, float Volume, string[] Notes);
}
