namespace Quorvale.Engine.Audio;

/// <summary>
/// Performs a score stretch by stretch, so a long piece costs no more to start than a short one,
/// and the last notes of a loop ring on into its first. Every round of a loop after its first, into which nothing rang on,
/// is the same: the second is kept as it is performed and played back from then on, so that music that only goes round
/// costs next to nothing.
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
    private float[]? round;
    private bool isKeepingRound;
    private bool isRoundKept;
    private bool isPlayingBack;

    public bool IsFinished => !score.Loops && position >= score.Length && samplesWithoutVoice > echoTail;

    public void Rewind()
    {
        voices.Clear();
        Array.Clear(echoLine);
        position = nextNote = samplesWithoutVoice = 0;
        (isKeepingRound, isPlayingBack) = (false, false);
    }

    /// <summary>Overwrites the samples with the next stretch of the score.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        for (var done = 0; done < output.Length;)
        {
            StartDueNotes();
            if (isPlayingBack)
            {
                var kept = round.AsSpan(position, Math.Min(output.Length - done, score.Length - position));
                kept.CopyTo(output[done..]);
                (position, done) = (position + kept.Length, done + kept.Length);
                continue;
            }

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
            AddEcho(run);
            if (isKeepingRound)
            {
                run.CopyTo(round.AsSpan(position));
            }

            position += run.Length;
            done += run.Length;
        }
    }

    private void StartDueNotes()
    {
        if (score.Loops && position == score.Length)
        {
            position = nextNote = 0;
            isRoundKept |= isKeepingRound;
            (isPlayingBack, isKeepingRound) = (isRoundKept, !isRoundKept);
            round ??= new float[score.Length];
        }

        if (isPlayingBack)
        {
            return;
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
