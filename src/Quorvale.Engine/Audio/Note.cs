namespace Quorvale.Engine.Audio;

/// <summary>A tone that glides from one frequency to another while it is held. Times are in samples.</summary>
internal readonly record struct Note(Instrument Instrument, float Volume, int Start, int Length, float FromHertz, float ToHertz);
