namespace Vesk.Game;

/// <summary>Gives its object's button the touch sound.</summary>
public sealed class ClickSound : GameComponent
{
    public void onClickListener() => Sounds.PlaySoundsFx(SoundsType.TOUCH);

    protected override void OnStart() => Get<Button>().Clicked += onClickListener;
}
