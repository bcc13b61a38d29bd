/*
 * Lays out the two saves side by side, each with the button that keeps it, and stores the slots
 * for Show to fill in later.
 */
namespace Quorvale.Game.State;

public sealed partial class DataSyncView
{
    private SaveSummary localDataSlot = null!;
    private SaveSummary cloudDataSlot = null!;
    /// <summary>
    /// SetCloudData replaces its DAYS parameter at each showing.
    /// </summary>
    private Label cloudLastLoginText = null!;

    protected override SceneObject Build() =>
        Dialog("Choose Your Island", onClose: Hide,
            Caption("Choose Your Island Message"),
            Row(gap: 32,
                localDataSlot = Make(new SaveSummary("This Computer", "icons/device",
                    Caption("Playing Now", TextSize.Small),
                    TextButton("Keep Device Save", Tone.Green, OnLocalButton))),
                cloudDataSlot = Make(new SaveSummary("Your Account", "icons/cloud",
                    cloudLastLoginText = Caption("Days Since Login", TextSize.Small),
                    TextButton("Keep Cloud Save", Tone.Blue, OnCloudButton)))));
}
