namespace Ovanti.Tools;

/// <summary>What a gate does to the size of a crowd.</summary>
public readonly record struct GateRule(GateMode Mode, int Value)
{
    private const string Signs = "+-x÷";

    public bool Increases => Mode is GateMode.Add or GateMode.Mul;

    public string Label => $"{Signs[(int)Mode]}{Value}";

    public static GateRule Add(int value) => new(GateMode.Add, value);

    public static GateRule Sub(int value) => new(GateMode.Sub, value);

    public static GateRule Mul(int value) => new(GateMode.Mul, value);

    public static GateRule Div(int value) => new(GateMode.Div, value);

    /// <summary>The soldiers that a crowd gains, or if negative loses. A division leaves it the remainder.</summary>
    public int Delta(int crowd) => Mode switch
    {
        GateMode.Add => Value,
        GateMode.Sub => -Value,
        GateMode.Mul => crowd * (Value - 1),
        _ => -(crowd * (Value - 1) / Value),
    };
}
