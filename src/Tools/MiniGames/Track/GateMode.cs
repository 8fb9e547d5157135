namespace Ovanti.Tools;

/// <summary>The arithmetic that a gate does on a crowd.</summary>
public enum GateMode
{
    Add,
    Sub,
    Mul,
    Div,
}
