namespace Quorvale.Game.Framework;

/// <summary>Punches its element, with an optional spray of particles, when something lands on it.</summary>
public sealed class PunchScaleAnimationTitleBar(ParticleEmitter? particleSystem = null) : Component
{
    private Tween? animationTween;

    public void PlayAnimation()
    {
        if (animationTween is not null)
        {
            Object.LocalScale = Vector3.One;
            animationTween.Kill();
        }

        particleSystem?.Stop();
        particleSystem?.Play();
        animationTween = this.PunchScale(new Vector3(0.5f), seconds: 0.1f, vibrato: 5, elasticity: 1);
    }
}
