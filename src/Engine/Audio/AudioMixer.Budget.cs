namespace Ovanti.Engine;

// The crowd's budget of voices, and who gives way when it is full.
public sealed partial class AudioMixer
{
    /// <summary>
    /// The most crowd voices heard at once. A battle of 270 soldiers asks for about 60, most of them the tails of shots
    /// that the next shots bury; past the budget the least of them give way.
    /// </summary>
    private const int CrowdVoices = 32;

    /// <summary>
    /// Makes room for a crowd voice: when the budget is full, the voice of the lowest role gives way, and of those the
    /// least heard; unless the newcomer is lower still, or would come in quieter, when it is the one left out.
    /// </summary>
    private void KeepToBudget(Voice arriving)
    {
        Voice? weakest = null;
        int heard = 0;
        foreach (Voice voice in _voices)
        {
            if (voice != arriving && voice is { Path: MixPath.Crowd, IsReleasing: false })
            {
                heard++;
                weakest = weakest is null || Weaker(voice, weakest) ? voice : weakest;
            }
        }

        if (heard < CrowdVoices)
        {
            return;
        }

        if (arriving.Role > weakest!.Role || (arriving.Role == weakest.Role && arriving.Attack > weakest.Audibility))
        {
            weakest.Release(VoiceEnding.Stolen);
        }
        else
        {
            arriving.Refuse();
        }

        static bool Weaker(Voice voice, Voice than) =>
            voice.Role < than.Role || (voice.Role == than.Role && voice.Audibility < than.Audibility);
    }

    private void Retire(int index)
    {
        Voice voice = _voices[index];
        _voices.RemoveAt(index);
        if (_observer is not null && voice.Group == AudioGroup.Effects)
        {
            VoiceEnding ending = voice.IsReleasing ? voice.Ending : VoiceEnding.Finished;
            _observer.Ends(voice.Serial, _frame, voice.Progress, ending);
            if (voice.Lane > 0 && _lanes!.Owner(voice.Lane) == voice.Serial)
            {
                _lanes.Close(voice.Lane);
            }
        }

        if (voice.IsTail)
        {
            _spareTails.Push(voice);
        }
    }
}
