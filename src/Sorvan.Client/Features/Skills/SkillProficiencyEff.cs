namespace Sorvan.Client;

/// <summary>The short flash with which a proficiency takes in experience.</summary>
/// <param name="myAni">A node below this one whose animation plays whenever it is shown.</param>
public sealed class SkillProficiencyEff(Node? myAni) : Component
{
    private const float Seconds = 0.5f;

    private Routine? playRoutine;

    public void StartEff()
    {
        SetActive(true);
        myAni?.Active = false;
        myAni?.Active = true;
        Restart(ref playRoutine, HideLater());
    }

    public void Close()
    {
        playRoutine?.Stop();
        myAni?.Active = false;
        SetActive(false);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        SetActive(false);
    }
}
