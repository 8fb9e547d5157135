namespace Ovanti.Engine;

// The parameters through which behaviour steers the state machine.
public sealed partial class Animator
{
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    private readonly Parameter[] _parameters;

    /// <summary>The number by which a parameter is addressed; the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = HashSeed;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * HashPrime;
        }

        return (int)hash;
    }

    public float GetFloat(int hash) => _parameters[Controller.SlotOf(hash)].Value;

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetInt(int hash, int value) => SetFloat(hash, value);

    public void SetFloat(int hash, float value) => Set(hash, new Parameter(value, Raised: value != 0));

    /// <summary>Raises a parameter for the next step alone.</summary>
    public void SetTrigger(int hash) => Set(hash, new Parameter(0, Raised: true));

    private void Set(int hash, Parameter parameter)
    {
        _parameters[Controller.SlotOf(hash)] = parameter;
        _unsettled = true;
    }

    private record struct Parameter(float Value, bool Raised = false);
}
