namespace Ovanti.Core;

/// <summary>How a <see cref="FetchTask"/>'s latest request stands.</summary>
public enum FetchState
{
    Unsent,
    Loading,
    Succeeded,
    NetworkError,
}
