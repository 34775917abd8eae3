namespace NightDrive.Screens.Play;

/// <summary>Starts the garage button's cooldown as soon as a race is being driven.</summary>
public sealed class NightDrivePlay : Component
{
    protected override void OnEnabled() => NightDriveButtonController.Mark();
}
