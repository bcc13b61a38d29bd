namespace Quorvale.Engine.Audio;

/// <summary>A piece ready to play. <paramref name="Notes"/> are in starting order; <paramref name="Length"/> is in samples.</summary>
internal sealed record Score(string Bus, bool Loops, int Length, Note[] Notes, Echo? Echo);
