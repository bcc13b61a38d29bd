namespace Quorvale.Engine.Audio;

/// <summary>Repeats the sound every <paramref name="Seconds"/>, each time at <paramref name="Level"/> of the time before.</summary>
internal sealed record Echo(float Seconds, float Level);
