namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>A small hall: echoes of unrelated lengths that grow duller as they fade, a little different for each ear.</summary>
internal static class Room
{
    /// <summary>Seconds until the echoes can no longer be heard.</summary>
    public const float Tail = 1.4f;

    private const float Feedback = 0.78f;
    private const float Brightness = 0.55f;
    private const int EarOffset = 37;

    private static readonly int[] EchoFrames = [1201, 1361, 1499, 1667, 1811, 1973];
    private static readonly int[] SmearFrames = [241, 563];

    /// <summary>Adds the echoes of a mono signal to a stereo one. What rings on past its end is added at its start.</summary>
    public static void AddEchoes(ReadOnlySpan<float> sent, Span<float> stereo, Workspace workspace)
    {
        Span<float> echoes = workspace.Echoes(sent.Length);
        for (int ear = 0; ear < Mixer.Channels; ear++)
        {
            echoes.Clear();
            foreach (int frames in EchoFrames)
            {
                Echo(sent, echoes, workspace.Line(frames + ear * EarOffset));
            }

            foreach (int frames in SmearFrames)
            {
                Smear(echoes, workspace.Line(frames + ear * EarOffset));
            }

            for (int i = 0; i < echoes.Length; i++)
            {
                stereo[(i * Mixer.Channels + ear) % stereo.Length] += echoes[i] / EchoFrames.Length;
            }
        }
    }

    private static void Echo(ReadOnlySpan<float> input, Span<float> output, Span<float> line)
    {
        int frames = line.Length;
        float dulled = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float delayed = ref line[i % frames];
            output[i] += delayed;
            dulled += (delayed - dulled) * Brightness;
            delayed = input[i] + dulled * Feedback;
        }
    }

    private static void Smear(Span<float> signal, Span<float> line)
    {
        int frames = line.Length;
        for (int i = 0; i < signal.Length; i++)
        {
            ref float delayed = ref line[i % frames];
            float stored = signal[i] + delayed * 0.5f;
            signal[i] = delayed - stored * 0.5f;
            delayed = stored;
        }
    }
}
