/*
 * Turns touches, the free mouse and keys into calls on pointer targets and buttons. OnInput runs
 * ReadPointers first, which recycles lifted pointers and passes touches and the mouse through
 * Track to Begin or Continue; ReadKeys then relies on the leftButtonIsKey set there. A pointer's
 * target is looked up once, when it comes down, and hears of it through Tell until LetGo clears
 * it. A key goes to the most recently enlisted button that Answers accepts.
 */
using System.Runtime.InteropServices;

namespace Saltport.Engine.Ui;

public sealed partial class UiSystem
{
    const float DragThreshold = 4;

    readonly List<Pointer> pointers = [];
    readonly Stack<Pointer> sparePointers = [];
    readonly List<Button> buttons = [];
    readonly List<(Button Button, Key Key)> presses = [];
    bool leftButtonIsKey;

    /// <summary>The fingers that are down or lifted in this frame, oldest first. A free mouse is one of them.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(Shared.pointers);

    /// <summary>The target under the free mouse.</summary>
    internal SceneObject? Hovered { get; private set; }

    internal void Enlist(Button button)
    {
        if (!buttons.Contains(button)) buttons.Add(button);
    }

    static SceneObject? TargetAt(Vector2 point) => HitTest(point)?.GetAbove<PointerTarget>()?.Owner;

    void ReadPointers()
    {
        // Lifted pointers stay listed for the rest of their frame, where Gui.Button reads Ended,
        // and are recycled on the next read. Going backwards keeps RemoveAt from shifting entries
        // not yet visited.
        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            if (!pointers[i].Ended) continue;
            sparePointers.Push(pointers[i]);
            pointers.RemoveAt(i);
        }
        foreach (Touch touch in Input.Touches)
            Track(touch.Finger, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);

        bool free = !Input.PointerCaptured;
        // Decided at the press and kept until the next one, so a press begun with the free mouse
        // does not become a key if the mouse is captured while the button is held.
        if (Input.WasPressed(Key.MouseLeft)) leftButtonIsKey = !free;
        Track(Pointer.MouseId, Input.MousePosition, free && Input.WasPressed(Key.MouseLeft), !free || !Input.IsHeld(Key.MouseLeft));
        Hovered = free && Input.HasFocus ? TargetAt(Input.MousePosition) : null;
    }

    void Track(long id, Vector2 position, bool began, bool ended)
    {
        if (began)
        {
            Begin(id, position);
            return;
        }
        foreach (Pointer pointer in pointers)
        {
            if (pointer.Id == id) Continue(pointer, position, ended);
        }
    }

    void Begin(long id, Vector2 position)
    {
        Pointer pointer = sparePointers.TryPop(out Pointer? spare) ? spare : new();
        (pointer.Id, pointer.Position, pointer.StartPosition, pointer.Delta) = (id, position, position, default);
        (pointer.Began, pointer.Ended, pointer.IsDragging, pointer.Target) = (true, false, false, TargetAt(position));
        pointers.Add(pointer);
        Tell(pointer, static (target, each) => target.OnPointerDown(each));
    }

    static void Continue(Pointer pointer, Vector2 position, bool ended)
    {
        (pointer.Delta, pointer.Position, pointer.Began, pointer.Ended) = (position - pointer.Position, position, false, ended);
        // This clears Target, so the later messages in this method reach nobody and a hidden
        // object gets no click.
        if (pointer.Target is { ActiveInScene: false }) LetGo(pointer, clicks: false);
        // A distance of exactly 4 is still no drag, 5 is. The flag then stays set even if the
        // pointer returns to its start.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.StartPosition) > DragThreshold)
        {
            pointer.IsDragging = true;
            Tell(pointer, static (target, each) => target.OnDragStart(each));
        }
        if (pointer.IsDragging && pointer.Delta != default) Tell(pointer, static (target, each) => target.OnDrag(each));
        if (ended) LetGo(pointer, clicks: Input.HasFocus && TargetAt(position) == pointer.Target);
    }

    static void LetGo(Pointer pointer, bool clicks)
    {
        Tell(pointer, static (target, each) => target.OnPointerUp(each));
        if (pointer.IsDragging) Tell(pointer, static (target, each) => target.OnDragEnd(each));
        if (clicks) Tell(pointer, static (target, each) => target.OnClick(each));
        // Cleared last, because Tell reads it for the messages above.
        pointer.Target = null;
    }

    static void Tell(Pointer pointer, Action<PointerTarget, Pointer> message) =>
        pointer.Target?.Send(static (component, call) =>
        {
            if (component is PointerTarget { Enabled: true } target) call.message(target, call.pointer);
        }, (message, pointer));

    // The buttons are all chosen before any is pressed, so one key never works both a button and the panel that it opens.
    void ReadKeys()
    {
        for (int i = 0; i < buttons.Count; i++) buttons[i].Review();
        buttons.RemoveAll(static button => !button.IsLive && !button.IsHeld);

        presses.Clear();
        // Backwards, so that of two buttons sharing a key the one enlisted later takes it.
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            foreach (Key key in buttons[i].Keys)
            {
                if (Answers(buttons[i], key)) presses.Add((buttons[i], key));
            }
        }
        foreach ((Button button, Key key) in presses)
        {
            // Asked again because an earlier press in this loop may have made the button unusable.
            // One that follows a held key can get here without a fresh press, and then clicks is
            // false.
            if (button.IsUsable) button.PressKey(key, clicks: Input.WasPressed(key));
        }
    }

    bool Answers(Button button, Key key)
    {
        if (!button.IsUsable || button.HeldKey != Key.None) return false;
        if (!(button.FollowsHeldKey ? Input.IsHeld(key) : Input.WasPressed(key))) return false;
        if (key == Key.MouseLeft && !leftButtonIsKey) return false;
        foreach (Button other in buttons)
        {
            if (other.HeldKey == key) return false;
        }
        // Within a frame a key goes to one button, and a button takes one key.
        foreach ((Button other, Key taken) in presses)
        {
            if (taken == key || other == button) return false;
        }
        return !IsCovered(button.Owner.Need<UiRect>());
    }
}
