namespace Saltport.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of other motions.</summary>
public abstract class Movement
{
    /// <summary>Adds the clips that play for the animator's present parameters, with their share of a weight.</summary>
    internal abstract void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> mix);
}
