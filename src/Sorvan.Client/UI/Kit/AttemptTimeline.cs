namespace Sorvan.Client;

/// <summary>
/// The timeline of an attempt that the server decides: a wind-up whose event sends the request, a wait for the reply,
/// a landing whose event applies it, and one ending for each result. It is driven by the whole number "Result": the
/// wind-up starts when it becomes <see cref="Running"/>, the landing when it becomes <see cref="Answered"/>, and the
/// landing goes on into the ending of the code that it is set to then.
/// </summary>
/// <example><code>
/// _timeline = new AttemptTimeline(windup, landing, code => code == 0 ? success : failure);
/// Kit.Layer(...).With(_timeline.Animator);
/// _timeline.Raised += OnAnimationEvent;   // the clips' events, by their values
/// _timeline.Start();                       // then, on the reply: Answer(); and, on the landing's event: Settle(code)
/// </code></example>
public sealed class AttemptTimeline
{
    public const string Parameter = "Result";

    /// <summary>The wind-up runs, and the request may not have gone yet.</summary>
    public const int Running = -2;

    /// <summary>The reply has come and waits to be applied.</summary>
    public const int Answered = -1;

    public const string Idle = "Idle";
    public const string Windup = "Windup";
    public const string Waiting = "Waiting";
    public const string Landing = "Landing";
    public const string Ending = "Ending";

    /// <summary>How long one round of the wait lasts, in which its clip may move something.</summary>
    private const float WaitSeconds = 0.5f;

    /// <param name="windup">Its events send the request; it is followed by the wait.</param>
    /// <param name="landing">Starts once the reply is in; one of its events settles the result.</param>
    /// <param name="ending">The ending of a settled result, 0 and above.</param>
    /// <param name="codes">The results that can be settled, each with an ending.</param>
    /// <param name="waiting">What moves during the wait, if anything.</param>
    /// <param name="idle">The name of the resting state, for a scene whose rest has a name of its own.</param>
    public AttemptTimeline(
        AnimationClip windup,
        AnimationClip landing,
        Func<int, AnimationClip> ending,
        IEnumerable<int> codes,
        AnimationClip? waiting = null,
        string idle = Idle
    )
    {
        // One plain loop: a query over the numbers would wait for the compiler the first time a window builds a scene.
        List<AnimationState> endings = [];
        var landingState = new AnimationState(Landing, landing);
        foreach (var code in codes)
        {
            endings.Add(new AnimationState($"{Ending}{code}", ending(code)));
            landingState.Then($"{Ending}{code}", it => it.GetInt(Parameter) == code);
        }
        Animator = new Animator(
            new AnimationGraph([
                new AnimationState(idle).When(it => it.GetInt(Parameter) == Running, Windup),
                new AnimationState(Windup, windup).Then(Waiting),
                new AnimationState(Waiting, waiting ?? new PropertyClip(WaitSeconds, loops: true)).When(
                    it => it.GetInt(Parameter) != Running,
                    Landing
                ),
                landingState,
                .. endings,
            ])
        );
        Animator.EventRaised += moment => Raised?.Invoke(moment.Value);
    }

    /// <summary>Goes on the scene's node, whose hiding returns it to <see cref="Idle"/>.</summary>
    public Animator Animator { get; }

    /// <summary>The value of each event of the clips, as it is reached.</summary>
    public event Action<int>? Raised;

    public int Result => Animator.GetInt(Parameter);

    /// <summary>The state that plays: <see cref="Windup"/>, <see cref="Waiting"/> and so on.</summary>
    public string? Stage => Animator.State;

    /// <summary>Starts the wind-up from its beginning.</summary>
    public void Start()
    {
        Animator.Restart();
        Animator.SetInt(Parameter, Running);
    }

    /// <summary>The reply has come: the landing follows the wait.</summary>
    public void Answer() => Animator.SetInt(Parameter, Answered);

    /// <summary>The result is applied: the landing goes on into its ending.</summary>
    public void Settle(int code) => Animator.SetInt(Parameter, code);

    /// <summary>Back to rest, as when the scene is hidden.</summary>
    public void Stop() => Animator.Restart();

    /// <summary>A clip of that length that raises an event of each value at its time.</summary>
    public static PropertyClip Clip(float length, params (float Time, int Value)[] events)
    {
        var moments = new List<ClipEvent>(events.Length);
        foreach (var (time, value) in events)
            moments.Add(new ClipEvent(time, Parameter, value));
        return new(length) { Events = moments };
    }
}
