namespace Saltport.Game.Characters.Player;

/// <summary>Marks a surface for footstep sounds.</summary>
public sealed class vFootStepHandler : Component
{
    public enum StepHandleType { materialName, textureName }

    public int materialIndex;
    public StepHandleType stepHandleType;

    public int material_ID => materialIndex;
}

/// <summary>A place from which a box can be dragged, with the points for the hands.</summary>
public sealed class vTriggerDragable : Component
{
    public string message = "Drag";
    public float targetDistance = 1.5f, IKLerp = 2;
    public SceneObject? IKLeftHand, IKRightHand;

    /// <summary>The body above it, found when it starts.</summary>
    public Body? box;

    protected override void OnStart() => box = Owner.GetAbove<Body>();
}

/// <summary>Marks a field of two values as a range within these limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class vMinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit { get; } = minLimit;
    public float maxLimit { get; } = maxLimit;
}

/// <summary>A kind of controller with the camera states and the HUD that go with it.</summary>
public sealed record CharacterTemplate(CharacterTemplate.TemplateType templateType, v3rdPersonCameraListData cameraListData, vHUDController hud)
{
    public enum TemplateType { ThirdPerson, TopDown }
}
