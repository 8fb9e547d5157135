/*
 * Mixes one block: voices are summed by path under the lock, Shape works out a gain per frame for
 * each path, and the weighted sums pass through the limiter and the hush fade. An observer's lanes
 * are put through the same gains afterwards. The buffers are reused, so blocks must be mixed one
 * at a time and hold at most BlockFrames frames. The leveller, ducker, limiter and master gain
 * carry over from block to block.
 */
namespace Ovanti.Engine;

// One block of the mix: the voices into their sums, each sum's gains, and the limiter.
public sealed partial class AudioMixer
{
    private readonly Ducker _ducker = new();
    private readonly float[] _rest = new float[2 * BlockFrames];
    private readonly float[] _room = new float[BlockFrames];

    private void MixBlock(Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        foreach (float[] sum in _sums)
        {
            sum.AsSpan(0, stereo.Length).Clear();
        }

        _lanes?.Clear(frames);
        bool fanfare = false;
        float opening = 0;
        lock (_gate)
        {
            // Runs backwards because Retire removes the voice at i, which shifts only voices
            // already mixed.
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                Voice voice = _voices[i];
                fanfare |= voice.Leads;
                opening += voice.Path == MixPath.Player ? voice.Opening : 0;
                if (!MixVoice(voice, _sums[(int)voice.Path].AsSpan(0, stereo.Length), frames))
                {
                    Retire(i);
                }
            }
        }

        // Opening scales with the square of the gain, as power does: 1.4 on the samples makes 1.96
        // here.
        Shape(frames, fanfare, opening * EffectsGain * EffectsGain);
        stereo.Clear();
        for (int path = 0; path < _sums.Length; path++)
        {
            (float[] sum, float[] gains) = (_sums[path], _gains[path]);
            for (int frame = 0; frame < frames; frame++)
            {
                stereo[2 * frame] += sum[2 * frame] * gains[frame];
                stereo[(2 * frame) + 1] += sum[(2 * frame) + 1] * gains[frame];
            }
        }

        Span<float> outGains = _outGains.AsSpan(0, frames);
        _limiter.Process(stereo, outGains);
        for (int frame = 0; frame < frames; frame++)
        {
            // A full fade takes about 882 frames, 0.02 seconds. The clamp lands on exactly 0,
            // which IsSilent tests for.
            _master = Math.Clamp(_master + (IsHushed ? -HushPerFrame : HushPerFrame), 0, 1);
            stereo[2 * frame] *= _master;
            stereo[(2 * frame) + 1] *= _master;
            // The lanes are scaled by these gains later, so they must include the hush as well as
            // the limiter.
            outGains[frame] *= _master;
        }

        if (_lanes is not null)
        {
            Tell(frames);
        }

        // Advanced last, so voices that retire in this block are reported at its first frame.
        _frame += frames;
    }

    /// <summary>Mixes a voice into its sum, and into its lane as well if an observer follows it.</summary>
    private bool MixVoice(Voice voice, Span<float> sum, int frames)
    {
        // The serial must match the lane's owner, or this voice would write into a lane that
        // another one holds.
        if (_lanes is null || voice.Lane <= 0 || _lanes.Owner(voice.Lane) != voice.Serial)
        {
            return voice.MixInto(sum);
        }

        Span<float> lane = _lanes.Sound(voice.Lane, frames);
        // The voice is mixed once, into its lane, and added to the sum from there; a second
        // MixInto would ask it for more sound.
        bool going = voice.MixInto(lane);
        for (int i = 0; i < lane.Length; i++)
        {
            sum[i] += lane[i];
        }

        return going;
    }

    /// <summary>
    /// Works out the gain of each frame of each sum: the crowd levelled, the rest heard as it would be without room
    /// made, and then every dip.
    /// </summary>
    /// <param name="opening">How loud the player's cues come in, as heard; 0 when none plays.</param>
    private void Shape(int frames, bool fanfare, float opening)
    {
        (float[] crowd, float[] taps, float[] music) =
            (_sums[(int)MixPath.Crowd], _sums[(int)MixPath.Tap], _sums[(int)MixPath.Music]);
        Span<float> crowdGains = _gains[(int)MixPath.Crowd].AsSpan(0, frames);
        _leveller.Process(crowd.AsSpan(0, 2 * frames), crowdGains);
        // Read before the ducker shapes this block, so the music is weighed with the dip as it
        // stood beforehand.
        float musicGain = MusicGain * _ducker.Music;
        for (int i = 0; i < 2 * frames; i++)
        {
            // Both samples of a frame share a gain: samples 6 and 7 use gain 3. Room is left out,
            // so the ducker does not react to its own dip.
            _rest[i] = (((crowd[i] * crowdGains[i / 2]) + taps[i]) * EffectsGain) + (music[i] * musicGain);
        }

        _ducker.Hear(_rest.AsSpan(0, 2 * frames));
        Span<float> room = _room.AsSpan(0, frames);
        Span<float> musicGains = _gains[(int)MixPath.Music].AsSpan(0, frames);
        _ducker.Shape(fanfare, opening, _leveller.ReductionDb, musicGains, room);
        (float[] playerGains, float[] tapGains) = (_gains[(int)MixPath.Player], _gains[(int)MixPath.Tap]);
        for (int frame = 0; frame < frames; frame++)
        {
            // Crowd and music gains already hold the leveller's and ducker's results and are
            // multiplied; the other two are set afresh. The player's path gets no room factor,
            // since room is made for it.
            crowdGains[frame] *= EffectsGain * room[frame];
            playerGains[frame] = EffectsGain;
            tapGains[frame] = EffectsGain * room[frame];
            musicGains[frame] *= MusicGain * room[frame];
        }
    }

    /// <summary>Carries the lanes the way the mix went, and hands them to the observer.</summary>
    private void Tell(int frames)
    {
        MixLanes lanes = _lanes!;
        // The music is copied unscaled, because Scale applies the path gains to the lanes next.
        _sums[(int)MixPath.Music].AsSpan(0, 2 * frames).CopyTo(lanes.Sound(MixLanes.Music, frames));
        lanes.Scale(_gains, frames);
        lanes.Limit(_outGains.AsSpan(0, frames));
        int last = frames - 1;
        // The observer gets the gains of the block's last frame, with limiter and hush included
        // for music and crowd.
        float leaving = _outGains[last];
        var gains = new MixGains(
            _gains[(int)MixPath.Music][last] * leaving,
            _gains[(int)MixPath.Crowd][last] * leaving,
            _leveller.Gain,
            _ducker.Following,
            _ducker.Room);
        _observer!.HeardMusic(lanes.Sound(MixLanes.Music, frames), gains);
        lanes.Deliver(_observer, frames);
    }
}
