namespace Currencies;

public interface ILobFunction
{
    /// <summary>Moves the projectile, and ends when the flight is over.</summary>
    IEnumerator Lob(Lob lob, Transform origin, Transform target);
}

/// <summary>Flies in a straight line to where the target is at the start.</summary>
public sealed class ClassicTweenLob : ILobFunction
{
    public IEnumerator Lob(Lob lob, Transform origin, Transform target)
    {
        var projectile = lob.Projectile.Transform;
        var end = projectile.Parent?.PointToLocal(target.Position) ?? target.Position;
        projectile.MoveLocalTo(end, lob.Style.Duration).Eased(lob.Style.Elastic ? Ease.InBack : Ease.Linear);
        yield return Wait.Seconds(lob.Style.Duration);
    }
}
