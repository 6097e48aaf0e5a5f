namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The saved state of one world's current collaboration.</summary>
public sealed class CurrentCollaborationData
{
    public int id;
    public int companyId = 1; // The partner, 1 to 6.
    public int collaborationTime; // Seconds.
    public double limitTime; // Seconds.
    public long startTime; // Ticks of the game clock; 0 means no time limit.
    public long startMeetingTime; // Ticks of the local clock.
    public CollaborationState state = CollaborationState.Open;
    public int rewardScript;
    public bool rewardIsGet;
}
