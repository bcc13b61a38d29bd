namespace Quorvale.Game.Board;

/// <summary>Runs an emitter as one of an item's loops: the one given, or else the one on its own object.</summary>
public sealed class ParticleAnimation(ParticleEmitter? particleSystem = null) : Component, ItemAnimation
{
    private ParticleEmitter? Emitter => particleSystem ??= Object.Get<ParticleEmitter>();

    public void StartAnimation() => Emitter?.Play();

    public void StopAnimation() => Emitter?.Stop();
}
