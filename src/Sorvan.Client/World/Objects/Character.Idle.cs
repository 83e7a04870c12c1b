using static Sorvan.Client.ZeroCoroutineManager;

namespace Sorvan.Client;

// A character that stands about rests a while, makes its idle gesture, and goes on with its tasks; a townsperson does
// so all day long.
public abstract partial class Character
{
    private IdleRest? _idleRest;

    /// <summary>The rest and the gesture, as a routine that is started anew for each rest.</summary>
    private IEnumerable<float> IdleCor() => _idleRest ??= new IdleRest(this);

    /// <summary>
    /// The steps of <see cref="IdleCor"/>, written out so that one instance serves every rest of the character's life
    /// and no routine is left to the collector after each. Starting it again starts from the first step; each step
    /// takes its next place before it calls out, so that a call that starts it again meanwhile is not undone.
    /// </summary>
    private sealed class IdleRest(Character owner) : IEnumerable<float>, IEnumerator<float>
    {
        private int _step;

        public float Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public IEnumerator<float> GetEnumerator()
        {
            _step = 0;
            return this;
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    _step = 1;
                    Current = WaitForSeconds(float.Lerp(ShortestRest, LongestRest, owner.Stage.Dice.NextSingle()));
                    return true;
                case 1:
                    _step = 2;
                    owner.OnIdle();
                    Current = WaitForSeconds(DEFINE.IdleActionDelay);
                    return true;
                case 2:
                    _step = 3;
                    owner.StopIdling();
                    owner.OnNextTask();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => _step = 0;

        public void Dispose() { }
    }
}
