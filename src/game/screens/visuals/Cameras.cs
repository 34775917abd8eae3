/*
 * Gives the first listed virtual camera, or null when none exists.
 */
namespace Game.Screens;

public static class Cameras
{
    public static VirtualCamera? VirtualCamera => VirtualCamera.All is [var first, ..] ? first : null;
}
