namespace Saltport.Game.Characters.Player;

/// <summary>The part of the screen that turns the camera when it is dragged.</summary>
public sealed class RotateCameraUseImage : PointerTarget
{
    /// <summary>This frame's drag, each way within -1..1.</summary>
    public Vector2 m_inputDelta;

    public Vector2 m_lastPos, m_curPos;

    /// <summary>This frame's drag as degrees to the right and upward.</summary>
    public Vector2 Degrees => m_inputDelta * new Vector2(vTopDownController.YawPerDrag, -vTopDownController.PitchPerDrag);

    public override void OnDragStart(Pointer pointer) => m_lastPos = m_curPos = pointer.Position;

    public override void OnDrag(Pointer pointer) => m_curPos = pointer.Position;

    public override void OnDragEnd(Pointer pointer) => (m_inputDelta, m_lastPos) = (default, m_curPos);

    protected override void OnFrame()
    {
        m_inputDelta = Vector2.Clamp(m_curPos - m_lastPos, -Vector2.One, Vector2.One);
        m_lastPos = m_curPos;
    }

    // Hidden in the middle of a turn, it would leave the camera spinning.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        (m_inputDelta, m_lastPos) = (default, m_curPos);
    }
}
