namespace Ovanti.Engine;

/// <summary>The pointer and the keyboard as they stand in this step, fed from a queue of events.</summary>
/// <remarks>
/// A step takes at most one press, release, key or text, so that even an instant click is seen whole.
/// </remarks>
public sealed class Input
{
    private readonly Queue<Pending> _queue = new();
    private HeldKey _held;

    private enum Kind
    {
        Move,
        Wheel,
        Press,
        Release,
        Key,
        Text,
        Hold,
        LetGo,
    }

    /// <summary>In pixels from the bottom left corner of the <see cref="Viewport"/>.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public InputKey PressedKey { get; private set; }

    public string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 position) => _queue.Enqueue(new Pending(Kind.Move, Vector: position));

    public void TurnWheel(float notches) => _queue.Enqueue(new Pending(Kind.Wheel, new Vector2(0, notches)));

    public void PressPointer() => _queue.Enqueue(new Pending(Kind.Press));

    public void ReleasePointer() => _queue.Enqueue(new Pending(Kind.Release));

    public void PressKey(InputKey key) => _queue.Enqueue(new Pending(Kind.Key, Key: key));

    public void Type(string text) => _queue.Enqueue(new Pending(Kind.Text, Text: text));

    public void SetHeld(HeldKey key, bool isDown) =>
        _queue.Enqueue(new Pending(isDown ? Kind.Hold : Kind.LetGo, Held: key));

    public bool IsHeld(HeldKey key) => (_held & key) != 0;

    internal void Advance()
    {
        Vector2 before = PointerPosition;
        (WasPointerPressed, WasPointerReleased, Wheel, PressedKey, TypedText) = (false, false, 0, InputKey.None, "");
        bool moved = false;
        while (_queue.TryPeek(out Pending next))
        {
            bool isMotion = next.Kind is Kind.Move or Kind.Wheel;

            // The end of a drag gets a step of its own, so that whatever follows the pointer is there for the drop.
            if (!isMotion && moved && IsPointerDown)
            {
                break;
            }

            Apply(_queue.Dequeue());
            moved = true;
            if (!isMotion)
            {
                break;
            }
        }

        PointerDelta = PointerPosition - before;
    }

    private void Apply(Pending pending)
    {
        switch (pending.Kind)
        {
            case Kind.Move:
                PointerPosition = pending.Vector;
                break;
            case Kind.Wheel:
                Wheel += pending.Vector.Y;
                break;
            case Kind.Press:
                (WasPointerPressed, IsPointerDown) = (!IsPointerDown, true);
                break;
            case Kind.Release:
                (WasPointerReleased, IsPointerDown) = (IsPointerDown, false);
                break;
            case Kind.Key:
                PressedKey = pending.Key;
                break;
            case Kind.Text:
                TypedText = pending.Text;
                break;
            case Kind.Hold:
                _held |= pending.Held;
                break;
            case Kind.LetGo:
                _held &= ~pending.Held;
                break;
        }
    }

    private readonly record struct Pending(
        Kind Kind, Vector2 Vector = default, InputKey Key = default, string Text = "", HeldKey Held = default);
}
