namespace Saltport.Engine.Animation;

/// <summary>
/// A blend tree: mixes the two motions whose stops lie on either side of a parameter's value. Nest one in another for two parameters.
/// Clips that travel keep in step with each other; a loop that stands still, such as an idle, keeps its own time beside them.
/// </summary>
public sealed class BlendTree(string parameter, params (float At, Movement Movement)[] stops) : Movement
{
    const float Negligible = 0.002f;

    internal override void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> mix)
    {
        var value = animator.ValueOf(parameter);
        var below = 0;
        while (below + 1 < stops.Length && value >= stops[below + 1].At) below++;

        var share = below + 1 < stops.Length ? (value - stops[below].At) / (stops[below + 1].At - stops[below].At) : 0;
        if (share <= Negligible) share = 0;
        if (share >= 1 - Negligible) share = 1;
        if (share < 1) stops[below].Movement.Gather(animator, weight * (1 - share), mix);
        if (share > 0) stops[below + 1].Movement.Gather(animator, weight * share, mix);
    }
}
