namespace Quorvale.Engine.Audio;

/// <summary>
/// Performs a score stretch by stretch, so a long piece costs no more to start than a short one,
/// and the last notes of a loop ring on into its first.
/// </summary>
internal sealed class Synthesiser(Score score)
{
    private const float InaudibleLevel = 0.002f;

    private readonly List<Voice> voices = [];
    private readonly float[] echoLine = new float[AudioMixer.ToSamples(score.Echo?.Seconds ?? 0)];
    private readonly int echoTail = score.Echo is { } echo ? AudioMixer.ToSamples(echo.Seconds * Math.Log(InaudibleLevel, echo.Level)) : 0;
    private int echoCursor;
    private int position;
    private int nextNote;
    private int samplesWithoutVoice;

    public bool IsFinished => !score.Loops && position >= score.Length && samplesWithoutVoice > echoTail;

    public void Rewind()
    {
        voices.Clear();
        Array.Clear(echoLine);
        position = nextNote = samplesWithoutVoice = 0;
    }

    /// <summary>Overwrites the samples with the next stretch of the score.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        for (var done = 0; done < output.Length;)
        {
            StartDueNotes();

            // No note starts within a run, so each voice adds its whole part of it at once.
            var run = output.Slice(done, Math.Min(output.Length - done, SamplesUntilNextNote()));
            var longest = 0;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                longest = Math.Max(longest, voices[i].AddTo(run));
                if (voices[i].IsFinished)
                {
                    voices.RemoveAt(i);
                }
            }

            samplesWithoutVoice = longest == run.Length ? 0 : run.Length - longest + (longest == 0 ? samplesWithoutVoice : 0);
            position += run.Length;
            AddEcho(run);
            done += run.Length;
        }
    }

    private void StartDueNotes()
    {
        if (score.Loops && position == score.Length)
        {
            position = nextNote = 0;
        }

        while (nextNote < score.Notes.Length && score.Notes[nextNote].Start <= position)
        {
            voices.Add(new Voice(score.Notes[nextNote++]));
        }
    }

    private int SamplesUntilNextNote()
    {
        var until = nextNote < score.Notes.Length ? score.Notes[nextNote].Start - position : int.MaxValue;
        return score.Loops ? Math.Min(until, score.Length - position) : until;
    }

    private void AddEcho(Span<float> samples)
    {
        if (score.Echo is not { } echo)
        {
            return;
        }

        foreach (ref var sample in samples)
        {
            echoCursor = echoCursor + 1 == echoLine.Length ? 0 : echoCursor + 1;
            sample = echoLine[echoCursor] = sample + (echoLine[echoCursor] * echo.Level);
        }
    }
}
