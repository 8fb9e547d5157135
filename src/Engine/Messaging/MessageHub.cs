namespace Ovanti.Engine;

/// <summary>Hands each named message to every listener at once, in the order they began to listen.</summary>
public sealed class MessageHub
{
    public event Action<Message>? Received;

    public void Send(string name, SceneObject? source = null) => Received?.Invoke(new Message(name, source));
}

/// <summary>A named event, with the object it concerns if there is one.</summary>
public readonly record struct Message(string Name, SceneObject? Source);
