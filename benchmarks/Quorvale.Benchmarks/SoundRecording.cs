using System.Buffers.Binary;
using Quorvale.Engine.Audio;

namespace Quorvale.Benchmarks;

/// <summary>
/// Writes every score of a folder to a WAV file through the game's own mixer, so the sounds can be measured and looked at.
/// Effects are recorded until they have died away; a looping piece is recorded twice round, to show how it joins.
/// </summary>
internal static class SoundRecording
{
    private const int Chunk = 512;
    private const int LongestEffectSeconds = 10;
    private const int LoopRounds = 2;

    public static void Write(string scoreFolder, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        foreach (string name in Directory.GetFiles(scoreFolder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path)).Order())
        {
            float[] samples = Record(scoreFolder, name);
            File.WriteAllBytes(Path.Combine(outputFolder, name + ".wav"), ToWave(samples));
            Console.WriteLine($"{name}: {samples.Length / (double)AudioMixer.SampleRate:F2} s");
        }
    }

    private static float[] Record(string scoreFolder, string name)
    {
        var mixer = new AudioMixer(scoreFolder);
        var sound = mixer.CreateInstance(name);
        sound.Start();

        int loopLength = LoopLength(scoreFolder, name);
        int limit = loopLength > 0 ? LoopRounds * loopLength : LongestEffectSeconds * AudioMixer.SampleRate;
        List<float> samples = new(limit);
        float[] buffer = new float[Chunk];
        while (samples.Count < limit && (loopLength > 0 || sound.IsPlaying))
        {
            var span = buffer.AsSpan(0, Math.Min(Chunk, limit - samples.Count));
            mixer.Mix(span);
            samples.AddRange(span);
        }

        return [.. samples];
    }

    // A loop never ends by itself, so its length is read from the score: the steps of its longest track.
    private static int LoopLength(string scoreFolder, string name)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(scoreFolder, name + ".json")));
        var root = json.RootElement;
        if (!root.TryGetProperty("loop", out var loop) || !loop.GetBoolean())
        {
            return 0;
        }

        double step = root.GetProperty("stepSeconds").GetDouble();
        double longest = root.GetProperty("tracks").EnumerateArray()
            .Select(track => string.Join(' ', track.GetProperty("notes").EnumerateArray().Select(line => line.GetString())))
            .Max(Steps);
        return (int)Math.Round(longest * step * AudioMixer.SampleRate);
    }

    private static double Steps(string notes) =>
        notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .Sum(word => word.Split(':', 2) is [_, var steps] ? double.Parse(steps, System.Globalization.CultureInfo.InvariantCulture) : 1);

    // 32-bit float, one channel, so a sample at full scale shows as exactly that.
    private static byte[] ToWave(float[] samples)
    {
        const int Header = 46;
        byte[] wave = new byte[Header + samples.Length * sizeof(float)];
        var span = wave.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], wave.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 18);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 3);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioMixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioMixer.SampleRate * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 32);
        "data"u8.CopyTo(span[38..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[42..], samples.Length * sizeof(float));
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(span[(Header + i * sizeof(float))..], samples[i]);
        }

        return wave;
    }
}
