namespace Saltport.Game.Characters.Stations;

/// <summary>
/// A zone that stops the player's car and offers a service for cash, for a video, or not at all.
/// A visit lasts from the car's first solid collider coming in to its last one leaving.
/// </summary>
public abstract class DriveInStation : Component
{
    protected const float WarningSeconds = 3;

    public required GameManager gm;
    public required Button No;

    /// <summary>A finished service completes the running mission.</summary>
    public bool isLevelComplete;

    readonly HashSet<Collider> inside = [];

    /// <summary>The visiting car.</summary>
    protected CarScript? Car { get; private set; }

    /// <summary>The offer's buttons, with what each does during a visit.</summary>
    protected abstract (Button Button, Action Choice)[] Choices { get; }

    protected abstract RewardedAdManager.RewardType Reward { get; }

    public void SetLevelComplete(bool val) => isLevelComplete = val;

    protected abstract void Arrive(CarScript car);

    /// <summary>Gives back whatever the visit still holds.</summary>
    protected abstract void Depart(CarScript car);

    /// <summary>Opens a station that an earlier mission unlocked, and shows its sign.</summary>
    protected void OpenIfUnlocked(string key, int signIndex)
    {
        if (!Keys.IsSet(key)) return;
        Owner.Need<Collider>().Enabled = true;
        Owner.Children[signIndex].Active = true;
    }

    protected bool Pay(float price)
    {
        if (gm.Cash < price) return false;
        gm.UseResource(GameManager.ResourceType.Cash, price);
        return true;
    }

    protected void FinishService()
    {
        if (isLevelComplete) gm.LevelComplete_Direct(1);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsTrigger || other.Owner.GetAbove<CarScript>() is not { isDriving: true } car) return;
        if (!gm.uicontroller.b_isInCar) return;   // he is on his way out, and the car only rolls on
        if (Car != car)
        {
            EndVisit();   // of a car that was left standing here
            Car = car;
            foreach ((Button button, Action choice) in Choices) button.Clicked.Add(choice);
            gm.rewardManager.rewardNo = (int)Reward;
            Arrive(car);
        }
        inside.Add(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other) && inside.Count == 0) EndVisit();
    }

    void EndVisit()
    {
        if (Car is not { } car) return;
        StopAllRoutines();
        Depart(car);
        foreach ((Button button, Action choice) in Choices) button.Clicked.Remove(choice);
        gm.rewardManager.rewardNo = (int)RewardedAdManager.RewardType.none;
        inside.Clear();
        Car = null;
    }
}
