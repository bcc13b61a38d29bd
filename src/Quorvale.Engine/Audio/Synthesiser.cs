namespace Quorvale.Engine.Audio;

/// <summary>
/// Performs a score sample by sample, so a long piece costs no more to start than a short one,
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

    public float NextSample()
    {
        StartDueNotes();
        position++;
        samplesWithoutVoice = voices.Count == 0 ? samplesWithoutVoice + 1 : 0;

        var sample = 0f;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            sample += voices[i].NextSample();
            if (voices[i].IsFinished)
            {
                voices.RemoveAt(i);
            }
        }

        return AddEcho(sample);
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

    private float AddEcho(float sample)
    {
        if (score.Echo is not { } echo)
        {
            return sample;
        }

        echoCursor = (echoCursor + 1) % echoLine.Length;
        return echoLine[echoCursor] = sample + (echoLine[echoCursor] * echo.Level);
    }
}
