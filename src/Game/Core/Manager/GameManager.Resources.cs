namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    public const float StartingCash = 50;

    public List<PlayerInventory> playerInventory = [];

    /// <summary>The first is the pick-up sound.</summary>
    public SoundSource[] audioManager = [];

    public float Cash => CheckResourceValue(ResourceType.Cash);

    public float CheckResourceValue(string name) => Resource(name)?.resourceValue ?? 0;

    /// <summary>Spends, down to nothing at most.</summary>
    public void UseResource(string name, float value)
    {
        if (Resource(name) is { } entry)
        {
            entry.Keep(MathF.Max(0, entry.resourceValue - value));
            if (name == ResourceType.Cash) _shopmanager?.ShowAndUpdateTotalMoneyYouHave();
        }
        Preferences.Save();
    }

    /// <summary>Earns, and advances the running mission's objective of the same name.</summary>
    public void AddResource(string name, float value)
    {
        AddUnsaved(name, value);
        Preferences.Save();
    }

    /// <summary>For a caller that has more to store, and saves it all at once.</summary>
    internal void AddUnsaved(string name, float value)
    {
        audioManager[0].Play();
        if (name == ResourceType.Cash && value > 0) uicontroller.rewardText.Text = "奖励 : " + value.Text() + "$";
        if (Resource(name) is { } entry) entry.Keep(entry.resourceValue + value);
        if (RunningMission?.Objective(name) is { } objective)
        {
            objective.Advance(value, suffix: "");
            CheckObjectives();
        }
    }

    /// <summary>
    /// Spends what the requirements consume if all are met. Otherwise it spends nothing and shows the shortfall after the given text.
    /// </summary>
    public bool MeetRequirements(ResourceRequirements[] requirements, string shortfallText, bool countObjectives)
    {
        string lacking = "";
        foreach (ResourceRequirements need in requirements)
        {
            float? held = need.requirementType == ResourceRequirements.RequirementType.Overall ? Resource(need.resourceName)?.resourceValue
                : countObjectives ? RunningMission?.Objective(need.resourceName)?.currentValue : null;
            if (held < need.requiredValue) lacking += $" {need.resourceName}: {need.requiredValue.Text()}";
        }
        if (lacking.Length > 0)
        {
            uicontroller.insufficientResourcesPanelText.Text = shortfallText + lacking;
            uicontroller.insufficientResourcesPanel.Active = true;
            return false;
        }
        foreach (ResourceRequirements need in requirements)
        {
            if (need is { requirementType: ResourceRequirements.RequirementType.Overall, consumable: true }) UseResource(need.resourceName, need.requiredValue);
        }
        return true;
    }

    PlayerInventory? Resource(string name)
    {
        foreach (PlayerInventory entry in playerInventory)
        {
            if (entry.resourceName == name) return entry;
        }
        return null;
    }

    void RestoreResources()
    {
        Resource(ResourceType.Cash)!.resourceValue = Preferences.GetFloat(ResourceType.Cash, StartingCash);
        if (Resource(ResourceType.LockPicks) is not { } picks) return;
        picks.resourceValue = Preferences.GetFloat(ResourceType.LockPicks, picks.resourceValue);
        picks.Show();
    }

    public static class ResourceType
    {
        public const string Cash = "Cash", LockPicks = "LockPicks";
    }

    /// <summary>An amount of a named resource: an entry of the inventory, or a mission's reward.</summary>
    public sealed class PlayerInventory
    {
        public string resourceName = "";
        public float resourceValue;
        public PI_UIElements UIElements = new();

        internal void Keep(float amount)
        {
            resourceValue = amount;
            Show();
            Preferences.SetFloat(resourceName, amount);
        }

        internal void Show() => UIElements.resourceUI?.Text = UIElements.resourceUITextPrefix + resourceValue.Text() + UIElements.resourceUITextSuffix;

        public sealed class PI_UIElements
        {
            public Label? resourceUI;
            public string resourceUITextPrefix = "", resourceUITextSuffix = "";
        }
    }

    public sealed class ResourceRequirements
    {
        public const string UsualShortfallText = "You need the following items to start this mission:";

        /// <summary>Checked against an objective of the running mission, or against the inventory.</summary>
        public enum RequirementType { LevelBased, Overall }

        public string resourceName = "";
        public float requiredValue;
        public RequirementType requirementType = RequirementType.Overall;
        public bool consumable;
    }
}
