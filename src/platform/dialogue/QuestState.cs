namespace Vesk.Platform;

/// <summary>The states of a quest, as scripts and saved records spell them.</summary>
public static class QuestState
{
    public const string Unassigned = "unassigned";
    public const string Active = "active";
    public const string Success = "success";
    public const string Grantable = "grantable";
    public const string ReturnToNpc = "returnToNPC";

    public static bool IsValid(string? state) => state is Unassigned or Active or Success or Grantable or ReturnToNpc;
}
