namespace Quorvale.Game.Goals;

/// <summary>An action that does its work in one moment: at its step's start, or else at its end.</summary>
public abstract class MomentThing : TutorialThings
{
    protected abstract bool ActsOnStart { get; }

    public override void Active()
    {
        if (ActsOnStart)
        {
            Act();
        }
    }

    public override void Deactive()
    {
        if (!ActsOnStart)
        {
            Act();
        }
    }

    protected abstract void Act();
}
