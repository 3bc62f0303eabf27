namespace Rumblegear.Game;

/// <summary>A car's contact with the ground, and its jump.</summary>
public interface ICarForce
{
    /// <summary>Probes the ground anew.</summary>
    void IsOnGround();

    /// <summary>As of the last probe.</summary>
    bool GetIsOnGround();

    bool FullCarIsOnGround();

    bool CheckPosIsSafe(Vector3 pos);

    void JumpAction();

    void OnUpdate();

    void SetCanJump(bool canJump);

    /// <summary>Seconds until the next jump.</summary>
    float GetJumpTD();
}
