using static Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

// The poses that scenes ask for, and the sounds that his clips call.
public sealed partial class PlayerController
{
    public bool GetRun() => animator.GetBool("isRun");

    public bool GetIdle() => animator.GetFloat("speed") <= 0;

    public void SetIdle() => Stand("idle", mayRun: true);

    /// <summary>Stops him in mid-stride, as every scripted scene does first.</summary>
    public void SetForceIdle()
    {
        SetRun(false);
        animator.SetFloat("speed", 0);
        SetIdle();
    }

    public void SetCrawlIdle() => Stand("crawl_idle");

    public void LadderPlayIdle() => Stand("ladderIdle");

    public void Swiming() => Stand("swiming_idle");

    public void PushInit() => Stand("pushInit");

    public void DeadManMove() => Stand("GuardInit");

    public void PlayFlashIdle() => Stand("flashlight_idle");

    public void SetPlayerWagon(bool flag)
    {
        isPlayWagon = flag;
        Wagon.SetOn(flag);
        StandWithoutLight();
    }

    public void SetFlashLight(bool flag)
    {
        // These rooms pose him themselves.
        if (Game.roomPosition is Cliff or Hallway_1 or EmergencyLadder or Fountain or hallway_4 or leadersroom or Hallway_2)
            return;
        FlashLight.SetOn(flag);
        if (flag)
        {
            PlayFlashIdle();
            return;
        }
        StandWithoutLight();
        FlashLight.Child("Light").Get<FlashLightFindObject>().CheckDisable();
    }

    public void Dead() => animator.Play("dead");

    public void Dead_2() => animator.Play("dead2");

    public void GunStart_Motion()
    {
        animator.Play("gun_gun_start");
        Sounds.PlaySoundsFx(SoundsType.gunInit);
    }

    public void ShootGun() => animator.Play("gun_shooting");

    public void ShootGunHallway() => animator.Play("Shoot_Hallway");

    public void GunEnd() => animator.Play("gun_end");

    public void JumpAnimation() => animator.Play("jump");

    public void setFireShot() => animator.Play("slingShot");

    public void setFire() => animator.Play("throwInit");

    public void PlayOutwall() => animator.Play("Outwall");

    public void SetWorkingMotion(bool flag) => animator.SetBool("isworking", flag);

    public void SetRun(bool flag) => animator.SetBool("isRun", flag);

    public void SetMoveCrawl() => animator.SetBool("bCrawl", bCrawl = true);

    public void EndCrawl() => animator.SetBool("bCrawl", bCrawl = false);

    public void SetWallmove() => animator.SetBool("bEdge", bEdge = true);

    public void EndWallmove() => animator.SetBool("bEdge", bEdge = false);

    public void Sit()
    {
        animator.Play("sit");
        isSit = true;
        CheckHide();
    }

    public void creepSound() => Sounds.PlaySoundsFx(SoundsType.Creep);

    public void RollingSound() => Sounds.PlaySoundsFx(SoundsType.WheelHouseRolling);

    public void RollingSoundOff() => Sounds.StopSoundsFx(SoundsType.WheelHouseRolling);

    public void OutwallSound() => Sounds.PlaySoundsFx(SoundsType.Whoosh);

    public void PlayLadderSound() => Sounds.PlaySoundsFx(SoundsType.Ladder);

    /// <summary>Each rung's sound is short and ends by itself, so there is nothing to stop when he stops climbing.</summary>
    public void StopLadderSound() { }

    /// <summary>Marks the pull of a crawl. He creeps at an even pace while <see cref="bCrawl"/> is set, so the pull moves nothing.</summary>
    public void MoveCrawl() { }

    void StandWithoutLight() => Stand(isPlayWagon ? "idle_farm" : "idle", mayRun: !isPlayWagon);

    void Stand(string state, bool mayRun = false)
    {
        animator.Play(state);
        isNormalSpeed = !mayRun;
        isSit = bHide = false;
    }
}
