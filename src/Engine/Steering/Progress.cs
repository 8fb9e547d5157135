namespace Ovanti.Engine;

/// <summary>
/// Notices that an agent is getting no nearer its goal, and has it rest rather than shuffle for ever.
/// </summary>
internal struct Progress
{
    private const float Patience = 0.7f;
    private const float RestSeconds = 0.6f;

    /// <summary>The share of its free pace below which an agent counts as stuck.</summary>
    private const float Crawl = 0.08f;

    /// <summary>After so many fruitless tries it waits for the way to clear or the goal to move.</summary>
    private const int MostTries = 3;

    private const float GoalMovedSquared = 0.5f * 0.5f;

    private Vector2 _goal;
    private float _distanceAtCheck;
    private float _sinceCheck;
    private float _restLeft;
    private int _failedTries;

    /// <summary>Whether the rest began in this very step.</summary>
    public readonly bool IsFreshRest => _restLeft == RestSeconds;

    public bool ShouldRest(Vector2 goal, float distance, float speed, bool isObstructed, float deltaTime)
    {
        if (_distanceAtCheck == 0 || Vector2.DistanceSquared(goal, _goal) > GoalMovedSquared)
        {
            this = new Progress { _goal = goal, _distanceAtCheck = distance };
        }

        if (isObstructed && (_restLeft > 0 || _failedTries >= MostTries))
        {
            _restLeft -= deltaTime;
            return true;
        }

        _restLeft = 0;
        _sinceCheck += deltaTime;
        if (_sinceCheck < Patience)
        {
            return false;
        }

        bool isStuck = _distanceAtCheck - distance < speed * Patience * Crawl;
        (_distanceAtCheck, _sinceCheck) = (distance, 0);
        (_restLeft, _failedTries) = isStuck ? (RestSeconds, _failedTries + 1) : (0, 0);
        return isStuck;
    }
}
