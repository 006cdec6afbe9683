namespace Saltport.Content.Missions.Vocabulary;

/// <summary>People who only act: they stand and talk, and no blow or bullet concerns them.</summary>
public static class Extras
{
    const float BlendSeconds = 0.35f;

    public static Animator Stand(SceneObject parent, Look look, Place at, bool isSolid = true)
    {
        SceneObject person = World.Spot(look.Name, at, parent, active: false);
        person.Layer = Layers.Default;
        if (isSolid) person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        Animator actor = person.Add(Figure.Build(person, look).Animator(Roles.Actor));
        person.Active = true;
        return actor;
    }

    /// <summary>Blends into one of the states of <see cref="Roles.Actor"/>.</summary>
    public static void Act(this Animator actor, string state) => actor.CrossFade(state, BlendSeconds);
}
