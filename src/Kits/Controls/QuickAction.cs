namespace Saltport.Kits.Controls;

/// <summary>The base of components that turn a gesture straight into a movement of their own object.</summary>
public abstract class QuickAction : Component
{
    public enum DirectAction { None, Rotate, RotateLocal, Translate, TranslateLocal, Scale }

    public required GestureRecogniser Recogniser;
    public string quickActionName = "";

    /// <summary>The finger that it follows, or -1.</summary>
    public long fingerIndex = -1;

    public DirectAction directAction;

    /// <summary>What the direct action turns about, or moves or scales along.</summary>
    public Vector3 Axis = Vector3.UnitY;

    public float sensibility = 1;
    public bool inverseAxisValue;

    /// <summary>The screen's dots per inch.</summary>
    protected static float Dpi => 96 * App.PixelDensity;

    protected override void OnEnabled() => fingerIndex = -1;

    protected override void OnDisabled() => fingerIndex = -1;

    protected void DoDirectAction(float amount)
    {
        switch (directAction)
        {
            case DirectAction.Rotate:
                Rotation = Rotations.Around(Axis, amount) * Rotation;
                break;
            case DirectAction.RotateLocal:
                Owner.LocalRotation *= Rotations.Around(Axis, amount);
                break;
            case DirectAction.Translate:
                Position += Axis * amount;
                break;
            case DirectAction.TranslateLocal:
                Position += Owner.DirectionToWorld(Axis) * amount;
                break;
            case DirectAction.Scale:
                Owner.LocalScale += Axis * amount;
                break;
        }
    }
}
