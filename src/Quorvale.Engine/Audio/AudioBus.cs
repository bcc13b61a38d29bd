namespace Quorvale.Engine.Audio;

/// <summary>A group of sounds that are muted together. A muted sound keeps playing, unheard.</summary>
public sealed class AudioBus
{
    public bool Muted { get; set; }
}
