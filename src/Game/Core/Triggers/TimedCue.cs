namespace Saltport.Game.Core.Triggers;

/// <summary>Does something a while after each time that its object is shown, unless it is hidden first.</summary>
public sealed class TimedCue : Component
{
    public required float Seconds;
    public required Action Then;

    protected override void OnEnabled() => Run(Waiting());

    Routine Waiting()
    {
        yield return Wait.Seconds(Seconds);
        Then();
    }
}
