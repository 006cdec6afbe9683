namespace Saltport.Content.People;

/// <summary>Animator graphs for people who only ride or act. Each starts in the state that it names first.</summary>
public static class Roles
{
    /// <summary>A float from -1 to 1: the wheel for <see cref="Driver"/>, the paddling for <see cref="Rafter"/>.</summary>
    public const string Steer = "Steer", Speed = "Speed";

    /// <summary>The trigger that starts <see cref="Boarder"/>.</summary>
    public const string EnteringCar = "EnteringCar";

    /// <summary>The states of <see cref="Actor"/>. A greeting and a handshake end by themselves.</summary>
    public const string Idle = "Idle", Walk = "Walk", Run = "Run", Talk = "Talk", Argue = "Argue", Listen = "Listen", LookAround = "LookAround",
        Greet = "Greet", Handshake = "Handshake", Sit = "Sit", Threaten = "Threaten", Aim = "Aim";

    public static readonly AnimatorGraph Driver =
        Only(new AnimatorGraph().Floats(Steer), new BlendTree(Steer, (-1, Clips.SteerLeft), (0, Clips.Driving), (1, Clips.SteerRight)));

    public static readonly AnimatorGraph Rafter =
        Only(new AnimatorGraph().Floats(Speed), new BlendTree(Speed, (-1, Clips.BackPaddle), (0, Clips.PaddleRest), (1, Clips.Paddle)));

    public static readonly AnimatorGraph JetSkier = Only(new AnimatorGraph(), Clips.JetSki);

    /// <summary>Stands at a car's door, and gets in.</summary>
    public static readonly AnimatorGraph Boarder = BuildBoarder();

    /// <summary>For cut-scenes, shopkeepers and passengers: cross-fade to a state by name. Walking keeps pace with whatever moves him.</summary>
    public static readonly AnimatorGraph Actor = BuildActor();

    static AnimatorGraph Only(AnimatorGraph graph, Movement movement)
    {
        graph.Layer("Base Layer").State(Idle, movement);
        return graph;
    }

    static AnimatorGraph BuildBoarder()
    {
        var graph = new AnimatorGraph().Triggers(EnteringCar);
        var layer = graph.Layer("Base Layer");
        layer.State(Idle, Clips.Idle).To(layer.State(EnteringCar, Clips.EnterCar), 0.1f).If(EnteringCar);
        return graph;
    }

    static AnimatorGraph BuildActor()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Layer("Base Layer");
        var idle = layer.State(Idle, Clips.Idle);
        layer.State(Walk, Clips.Walk).KeepingPace();
        layer.State(Run, Clips.Run).KeepingPace();
        layer.State(Talk, Clips.Talk);
        layer.State(Argue, Clips.Argue);
        layer.State(Listen, Clips.Listen);
        layer.State(Sit, Clips.Sit);
        layer.State(Threaten, Clips.FightIdle);
        layer.State(Aim, Clips.AimPistol);
        layer.State(LookAround, Clips.LookAround).To(idle).After(1);
        layer.State(Greet, Clips.Greet).To(idle).After(1);
        layer.State(Handshake, Clips.Handshake).At<AnimEndEvent>(0.95f, end => end.HandShakeEndEvent()).To(idle).After(1);
        return graph;
    }
}
