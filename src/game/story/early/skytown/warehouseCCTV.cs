namespace Vesk.Game;

/// <summary>
/// The wall camera that follows the player from x -59 to -62, in seven poses from right to left. Once the access-card errand is done
/// it is mirrored and stays in the first.
/// </summary>
public sealed class warehouseCCTV : StoryScript
{
    /// <summary>The camera takes its next pose as the player reaches each of these.</summary>
    static readonly float[] Marks = [-59, -60, -60.5f, -61, -61.5f, -62];

    public required Node Laser;
    public required PictureGraphic CCTVSprite;
    public required List<Picture> SpriteList;

    /// <summary>The laser's local position in each pose.</summary>
    public required List<Vector2> PosList;

    /// <summary>The laser's local angle in each pose.</summary>
    public required List<float> RotateList;

    bool IsTurnedAway => Quests.AccesscardQuest == QuestState.Success;

    protected override void OnBound(Binder binder)
    {
        if (new[] { SpriteList.Count, PosList.Count, RotateList.Count }.Any(count => count != Marks.Length + 1))
            binder.Fault($"the wall camera needs {Marks.Length + 1} pictures, positions and angles");
    }

    protected override void OnEnable()
    {
        if (IsTurnedAway)
            Sounds.StopSoundsFx(SoundsType.cctv);
        else
            PlaySound(SoundsType.cctv);
        Aim();
    }

    protected override void OnFrame() => Aim();

    void Aim()
    {
        var pose = 0;
        if (IsTurnedAway)
        {
            Node.FaceRight();
        }
        else
        {
            Node.FaceLeft();
            while (pose < Marks.Length && Renn.Position.X <= Marks[pose])
                pose++;
        }
        CCTVSprite.picture = SpriteList[pose];
        Laser.LocalPosition = PosList[pose];
        Laser.LocalAngle = RotateList[pose];
    }
}
