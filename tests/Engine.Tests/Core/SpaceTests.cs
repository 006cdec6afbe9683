/*
 * Checks the conventions of rotations, the poses of parented objects and the printing of numbers.
 * Vectors are compared by distance and rotations by the angle between them, since rounding, and
 * several sets of angles for one rotation, rule out exact equality.
 */
using System.Globalization;
using CsCheck;

namespace Saltport.Engine.Tests.Core;

public sealed class SpaceTests
{
    /// <summary>
    /// Pitch goes in steps of 22.5 degrees so that samples often land on exactly 90 or -90, where
    /// yaw and roll turn about the same axis and are hardest to recover.
    /// </summary>
    static readonly Gen<Vector3> Angles = Gen.Select(Gen.Int[-8, 8], Gen.Float[-720, 720], Gen.Float[-720, 720], (x, y, z) => new Vector3(x * 22.5f, y, z));

    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Turn(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 40, 0).Turn(Vector3.UnitZ));
        // Angles come back within a full turn: -10 as 350 and -90 as 270.
        AssertNear(new(350, 270, 0), Rotations.Euler(-10, -90, 0).Angles());
    }

    [Fact]
    public void AnglesAndLookGiveTheSameRotationBack() => Angles.Sample(angles =>
    {
        Quaternion turn = Rotations.Euler(angles);
        return Rotations.Angle(turn, Rotations.Euler(turn.Angles())) < 0.2f
            && Rotations.Angle(turn, Rotations.Look(turn.Turn(Vector3.UnitZ), turn.Turn(Vector3.UnitY))) < 0.2f;
    }, seed: "0000000000aa", iter: 500);

    [Fact]
    public void AChildFollowsItsParentsAndKeepsItsPlaceWhenItChangesThem()
    {
        using Sandbox game = new();
        SceneObject parent = new("parent") { LocalScale = new(2) };
        SceneObject child = parent.Child("middle").Child("child", new(0, 0, 1));
        AssertNear(new(0, 0, 2), child.Position);
        parent.SetPose(new(5, 0, 0), Rotations.Yaw(90));
        // Scale 2 puts the child 2 ahead of its parent; yaw 90 turns that to +X, so 5 + 2 = 7.
        AssertNear(new(7, 0, 0), child.Position);
        child.SetParent(null);
        // Detached, the child keeps its place at 7 and its inherited scale of 2, so its own unit Z
        // lands on 9.
        AssertNear(new(9, 0, 0), Vector3.Transform(Vector3.UnitZ, child.WorldMatrix));
    }

    [Fact]
    public void NumbersPrintAlikeInEveryLocale()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, which would show in the output if Text followed the
        // current culture.
        CultureInfo.CurrentCulture = new("de-DE");
        string printed = $"{12.5f.Text()} {50f.Text()} {(1 / 3f).Text()} {(-0f).Text()}";
        CultureInfo.CurrentCulture = before;
        Assert.Equal("12.5 50 0.3333333 0", printed);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
