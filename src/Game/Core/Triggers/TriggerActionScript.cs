/*
 * Reacts to colliders whose tag is listed by switching objects on or off, each by the action at
 * its own index. On entry an object with a PanelTween is toggled instead, and game time is
 * stopped. UpdatePointText separately turns the pages of a text panel.
 */
namespace Saltport.Game.Core.Triggers;

/// <summary>Switches objects when something enters or leaves, and pages through a text.</summary>
public sealed class TriggerActionScript : Component
{
    public enum Action { Enable, Disable }

    /// <summary>A panel with the children "PointText" and "Next".</summary>
    public SceneObject? PointUI;

    public string[] PointText = [];
    public int text_Index;
    public List<string> activatorTags = [];

    /// <summary>Each object goes with the action at the same index.</summary>
    public SceneObject[] triggerEnterActionObjects = [], triggerExitActionObjects = [];

    public Action[] trtriggerEnterActionList = [], trtriggerExitActionList = [];
    public bool disableOnTriggerEnter, disableOnTriggerExit;
    public required GameManager gameManager;

    public void UpdatePointText()
    {
        gameManager.uicontroller.PlayButtonSound();
        if (text_Index >= PointText.Length - 1) return;
        // Advances before reading, so three texts show index 1, then 2. With no panel or no label
        // child the right side is not evaluated, and the index stays put.
        PointUI?.FindChild("PointText")?.Need<Label>().Text = PointText[++text_Index];
        if (text_Index == PointText.Length - 1) PointUI?.FindChild("Next")?.Active = false;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        foreach ((int i, SceneObject each) in triggerEnterActionObjects.Index())
        {
            // A panel ignores its action, but still takes up an index, so actions for later
            // objects must allow for it.
            if (each.Get<PanelTween>() is { } panel)
            {
                gameManager.Controller.timeScale = 0;
                panel.Toggle();
                Log.Info(other.Owner.Name);
            }
            else each.Active = trtriggerEnterActionList[i] == Action.Enable;
        }
        if (disableOnTriggerEnter) Owner.Active = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        // Panels get no special treatment here: each object needs an action at its index, or the
        // lookup throws.
        foreach ((int i, SceneObject each) in triggerExitActionObjects.Index()) each.Active = trtriggerExitActionList[i] == Action.Enable;
        if (disableOnTriggerExit) Owner.Active = false;
    }
}
