/*
 * Runs the one benchmark named on the command line and returns 0, or prints the usage and returns
 * 2.
 */
using Ovanti.Bench;

// Checked before the named commands because ColdStart launches this program again with these three
// arguments.
if (args is [ColdStart.Command, string profile, string start])
{
    ColdStart.Run(profile, start);
    return 0;
}

Dictionary<string, Action> commands = new()
{
    ["battle"] = BattleBench.Run,
    ["campaign"] = CampaignBench.Run,
    ["frames"] = FramesBench.Run,
    ["hard-use"] = HardUseBench.Run,
    ["server"] = ServerBench.Run,
    ["sound"] = SoundBench.Run,
};

if (args is not [string name] || !commands.TryGetValue(name, out Action? command))
{
    Console.Error.WriteLine($"Usage: Ovanti.Bench {string.Join('|', commands.Keys)}");
    return 2;
}

command();
return 0;
