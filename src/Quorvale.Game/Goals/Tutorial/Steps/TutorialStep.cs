using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Actions that begin together, once no queued view is left, and end together.</summary>
public sealed class TutorialStep
{
    public List<TutorialThings> thingsTodo = [];

    private readonly List<TutorialThings> activeThings = [];
    private Routine? queueCheck;

    /// <summary>The seconds between leaving the step and reporting it complete.</summary>
    public float NextStepWait { get; init; }

    public int TutorialId { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>Whether the step switches saving off as it begins, and so must not be stored as the place to resume.</summary>
    public bool HoldsSavingOff => thingsTodo.OfType<StopSavingData>().Any(thing => thing is { onActive: true, canSave: false });

    /// <summary>Whether the step shows a drag from cell to cell, while which the HUD takes no click.</summary>
    public bool AsksForBoardDrag => thingsTodo.OfType<CellBaseHandPointer>().Any();

    public void Init(int tutorialId)
    {
        TutorialId = tutorialId;
        thingsTodo.ForEach(thing => thing.Init(tutorialId));
    }

    /// <param name="canSaveData">Whether the save may be uploaded.</param>
    public void Active(bool canSaveData)
    {
        if (BaseView.IsViewInQueue)
        {
            // The last step is over, and a player who leaves while its views are up must not have to do it again.
            thingsTodo.OfType<SaveDataThing>().FirstOrDefault()?.SaveAhead();
            BaseView.RegisterOnViewHide(OnViewHide);
        }
        else
        {
            ActiveStep();
        }

        if (PlayerPrefbsHelper.SaveData && canSaveData)
        {
            CloudSaveManager.Current?.SaveTutorialDataToCloud();
        }
    }

    public void ActiveStep()
    {
        StopWaiting();
        ItemMovementHelper.Current?.CancelPickItem();
        IsActive = true;
        activeThings.Clear();
        if (AsksForBoardDrag)
        {
            GameplayUIManager.Current?.HoldHudClicks(true);
        }

        // The pointers are laid out as they show, and the camera counts them as it chooses the step's place, but they come
        // into sight only once it has come to rest there.
        GuideHold.Hold();
        // An action can end the step at once, and nothing would ever end the actions after it.
        foreach (var thing in thingsTodo.TakeWhile(_ => IsActive))
        {
            activeThings.Add(thing);
            thing.Active();
        }

        if (IsActive)
        {
            GuideHold.WhileTheCameraFrames();
        }
        else
        {
            GuideHold.Release();
        }
    }

    public void Deactive()
    {
        StopWaiting();
        GuideHold.Release();
        if (IsActive && AsksForBoardDrag)
        {
            GameplayUIManager.Current?.HoldHudClicks(false);
        }

        IsActive = false;
        TutorialThings[] ending = [.. activeThings];
        activeThings.Clear();
        Array.ForEach(ending, thing => thing.Deactive());
    }

    /// <summary>Ends the step's messages and pointers once the player has done what they asked; the step waits on.</summary>
    public void EndGuidance()
    {
        TutorialThings[] guides = [.. activeThings.Where(thing => thing.Guides)];
        activeThings.RemoveAll(thing => thing.Guides);
        Array.ForEach(guides, thing => thing.Deactive());
    }

    public void StopWaiting()
    {
        BaseView.DeregisterOnViewHide(OnViewHide);
        queueCheck?.Stop();
    }

    private void OnViewHide(BaseView view)
    {
        TutorialMono.SetInteraction(false);

        // Of two views that hide close together, only the later one may activate the step.
        queueCheck?.Stop();
        queueCheck = RoutineRunner.instance.Wait(TutorialMono.ActivationDelay, () =>
        {
            TutorialMono.SetInteraction(true);
            if (!BaseView.IsViewInQueue)
            {
                ActiveStep();
            }
        });
    }
}
