namespace Ovanti.Engine;

/// <summary>A component that hears the app pause (lose the focus) and resume (gain it).</summary>
public interface IFocusAware
{
    void OnFocusChanged(bool hasFocus);
}
