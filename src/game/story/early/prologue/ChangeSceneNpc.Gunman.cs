namespace Vesk.Game;

public sealed partial class ChangeSceneNpc
{
    const float BubbleOverHead = 130;
    const float BubbleZoomedOut = 70;
    const float BubbleAside = -70;

    /// <summary>The gunman draws when this much of the captain's answer is out.</summary>
    const int LettersBeforeDraw = 4;

    const int ZoomSteps = 20;
    const float ZoomStep = 0.1f;

    /// <summary>The speech bubble: a <see cref="UiTargetManager"/> with a child "Text".</summary>
    public Node UIElement = null!;

    /// <summary>The gunman, switched off. He has a <see cref="ShipEnmey"/>, the states "gun" and "shoot", and a child "effect".</summary>
    public Node Enemy = null!;

    /// <summary>On the deck, between the gunman and the captain.</summary>
    public Node CameraPos = null!;

    public Node Blood = null!;

    Routine? exchange;

    /// <summary>The gunman's shot, raised by his draw.</summary>
    public void ShotGun()
    {
        Run(Game.IsShipFlashback ? RememberTheRest() : BlackOut());
        Node.Play("dead_motion");
        Blood.Show();
    }

    public void TestBullet() => Run(BlackOut());

    void StageGunman()
    {
        ShipMembers.ForEach(member => member.Hide());
        Enemy.Show();
        Renn.FaceRight();
        Player.SetForceIdle();
        Renn.Play("sit");
        Node.FaceRight();
        Node.Play("dead_idle");
        Sounds.ChangeBGM(BGMType.Gun);
        LookAt(CameraPos, 0.2f);
        Run(ZoomIn());
    }

    void MeetGunman()
    {
        awaitsGunman = false;
        TakeControl();
        Dialogue.Start("shipMono");
        exchange = Run(ExchangeWords());
    }

    IEnumerable<Wait> ExchangeWords()
    {
        yield return Wait.Until(() => !Dialogue.IsActive);
        UIElement.ShowOver(Enemy, BubbleOverHead, BubbleAside);
        yield return Wait.For(UIElement.TypeLine(Texts.GetGunEventConversation(0)));
        yield return Wait.Seconds(1.5f);

        var answer = Texts.GetGunEventConversation(1);
        UIElement.ShowOver(Node, BubbleOverHead, BubbleAside);
        Run(Draw(lettersFirst: Math.Min(answer.Length, LettersBeforeDraw)));
        yield return Wait.For(UIElement.TypeLine(answer));
    }

    IEnumerable<Wait> Draw(int lettersFirst)
    {
        yield return Wait.Seconds(lettersFirst * Reveals.TypingSeconds);
        Enemy.Play("gun");
        Enemy.Child("effect").Show();
        PlaySound(SoundsType.gunInit);

        for (var step = 0; step < ZoomSteps; step++)
        {
            Game.followCamera.size += ZoomStep;
            UIElement.Get<UiTargetManager>().y_Margin -= (BubbleOverHead - BubbleZoomedOut) / ZoomSteps;
            yield return Wait.Seconds(0.01f);
        }
        Game.followCamera.size = 5;
    }

    IEnumerable<Wait> ZoomIn()
    {
        yield return Wait.Seconds(2.5f);
        Effects.wideScreenH.Enabled = true;
        for (var step = 0; step < ZoomSteps; step++)
        {
            Game.followCamera.size -= ZoomStep;
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>The shot and the gunman's last words: as much as Renn keeps of that night.</summary>
    IEnumerable<Wait> ShootTheCaptain()
    {
        UIElement.Hide();
        PlaySound(SoundsType.gunBig);
        Effects.ShipHit();

        // He starts up from his hiding place, and that is how he is seen.
        Player.SetIdle();
        yield return Wait.Seconds(2.5f);

        // A long answer would still be typing itself into the same bubble.
        exchange?.Stop();
        UIElement.ShowOver(Enemy, BubbleZoomedOut, BubbleAside);
        yield return Wait.For(UIElement.TypeLine(Texts.GetGunEventConversation(2)));
    }

    IEnumerable<Wait> BlackOut()
    {
        ExpectShortly(UI.OpeningPanel, 30);
        yield return Wait.For(ShootTheCaptain());
        yield return Wait.Seconds(2.2f);
        UIElement.Hide();
        yield return Wait.Seconds(1f);
        PlaySound(SoundsType.gunInit);
        yield return Wait.Seconds(0.3f);
        Enemy.Play("shoot");
        PlaySound(SoundsType.gunBig);
        Effects.BulletHit(true);
        Renn.Play("injury_Init");
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(Blink());
        yield return Wait.Seconds(1f);

        UI.OpeningPanel.Show();
        Sounds.ChangeBGM(BGMType.Opening);
        Effects.SetShift(false);
        Effects.SetRain(false);
        Effects.wideScreenH.Enabled = false;
    }

    IEnumerable<Wait> Blink()
    {
        for (var blink = 0; blink < 4; blink++)
        {
            Effects.SetFadeOut(0.2f);
            yield return Wait.Seconds(0.3f);
        }
    }
}
