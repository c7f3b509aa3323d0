using System.Numerics;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>
/// A tool that follows a slot and snaps into it, as the levels' carried tools do, at slower speeds: each frame it
/// closes a share of the distance and of the turn, and once within 0.01 units and 1 degree it takes the slot's
/// place under the slot's parent.
/// </summary>
public sealed class TestTween : Component
{
    const float SnapDistance = 0.01f;
    const float SnapDegrees = 1f;

    public Node? tool;
    public Node? slotTransform;
    public float moveSpeed = 5f;
    public float rotateSpeed = 10f;
    public bool isFollowing;

    protected override void OnStart() => AttachToolToSlot();

    public void AttachToolToSlot() => isFollowing = true;

    protected override void OnFrame()
    {
        if (!isFollowing || tool == null || slotTransform == null) return;
        float dt = Runtime.Clock.DeltaTime;
        var target = slotTransform.WorldPosition;
        var turn = slotTransform.WorldRotation;
        tool.WorldPosition = Vector3.Lerp(tool.WorldPosition, target, Math.Clamp(dt * moveSpeed, 0f, 1f));
        tool.WorldRotation = Rotations.Slerp(tool.WorldRotation, turn, dt * rotateSpeed);
        if (Vector3.Distance(tool.WorldPosition, target) >= SnapDistance || Rotations.Angle(tool.WorldRotation, turn) >= SnapDegrees) return;
        isFollowing = false;
        tool.SetParent(slotTransform.Parent, keepWorldPose: true);
        tool.LocalPosition = slotTransform.LocalPosition;
        tool.LocalRotation = slotTransform.LocalRotation;
    }
}
