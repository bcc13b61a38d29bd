namespace Quorvale.Game.Framework;

/// <summary>Lets its members shine one after another, bunch by bunch, for as long as it is active.</summary>
public sealed class CommonObjectShineAnimationGroup : Component
{
    public List<BunchObjectShineAnimation> bunchAnimList = [];

    /// <summary>The pause after each bunch.</summary>
    public float delayTime = 0.3f;

    /// <summary>The pause after each member that shines.</summary>
    public float individualDelayTime = 0.15f;

    /// <summary>The pause before the cycle repeats.</summary>
    public float waitTime = 2;

    private bool isInit;

    public void Init()
    {
        foreach (var member in bunchAnimList.SelectMany(bunch => bunch.animList))
        {
            member.SetTransform();
            member.SetMaterial();
        }

        isInit = true;
    }

    protected override void OnEnable()
    {
        if (!isInit)
        {
            Init();
        }

        StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            foreach (var bunch in bunchAnimList)
            {
                foreach (var member in bunch.animList.Where(member => member.IsShown))
                {
                    member.DoAnim();
                    yield return Wait.Seconds(individualDelayTime);
                }

                yield return Wait.Seconds(delayTime);
            }

            yield return Wait.Seconds(waitTime);
        }
    }
}
