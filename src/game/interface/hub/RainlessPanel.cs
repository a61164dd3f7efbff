namespace Vesk.Game;

/// <summary>A panel behind which the rain holds off. Its close button calls <c>CheckEffect(false)</c> to bring it back.</summary>
public abstract class RainlessPanel : GameComponent
{
    bool setRain;

    public void CheckEffect(bool flag)
    {
        if (flag ? Effects.isRain : setRain)
        {
            Effects.SetRain(!flag);
            setRain = flag;
        }
        else
        {
            setRain = false;
        }
    }
}
