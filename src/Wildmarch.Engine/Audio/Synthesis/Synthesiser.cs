/*
 * Mixes notes into frames of sound, block by block. Read hands out the current block and has
 * RenderBlock refill it whenever the running frame count reaches a block boundary, so calls of any
 * size join up. RenderBlock starts the notes that are due, sums the sounding voices and adds the
 * ambience they feed.
 */
namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>Renders notes, sorted by their start, in short blocks. How much is read at a time changes nothing.</summary>
internal sealed class Synthesiser(Note[] notes, (float Delay, float Feedback) echo, double length) : ISampleStream
{
    private const int BlockFrames = 32;
    private const int MaxVoices = 64;

    /// <summary>What is left of the ambience at the very end is faded out over this many frames.</summary>
    private const float FinalFade = 0.02f * AudioClip.SampleRate;

    private readonly NoteVoice[] _voices = new NoteVoice[MaxVoices];
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly Ambience _ambience = new(echo.Delay, echo.Feedback);
    private readonly int _lastFrame = AudioClip.ToFrames(length) - 1;
    private int _voiceCount;
    private int _nextNote;
    private int _frame;

    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (_frame % BlockFrames == 0)
                RenderBlock();
            // Reaches zero at the last frame and stays there, so reading on gives silence.
            frame = _block[_frame % BlockFrames] * Math.Clamp((_lastFrame - _frame) / FinalFade, 0, 1);
            _frame++;
        }
    }

    private void RenderBlock()
    {
        // Notes start on block boundaries, up to 31 frames late. One that finds all voices taken
        // is dropped, as the index moves on regardless.
        for (; _nextNote < notes.Length && AudioClip.ToFrames(notes[_nextNote].Start) <= _frame; _nextNote++)
        {
            if (_voiceCount < MaxVoices)
                _voices[_voiceCount++] = new NoteVoice(notes[_nextNote], (uint)_nextNote + 1);
        }

        Span<float> toEcho = stackalloc float[BlockFrames];
        Span<float> toRoom = stackalloc float[BlockFrames];
        Array.Clear(_block);
        // Goes backwards because an ended voice is replaced by the last one, which this block
        // already contains.
        for (var i = _voiceCount - 1; i >= 0; i--)
        {
            _voices[i].AddTo(_block, toEcho, toRoom);
            if (_voices[i].IsOver)
                _voices[i] = _voices[--_voiceCount];
        }

        for (var i = 0; i < BlockFrames; i++)
            _block[i] += _ambience.Next(toEcho[i], toRoom[i]);
    }
}
