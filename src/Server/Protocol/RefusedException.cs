namespace Ovanti.Server;

/// <summary>The request is at fault. Whatever it had changed is undone, and the sender is told why.</summary>
internal sealed class RefusedException(string reason) : Exception(reason);
