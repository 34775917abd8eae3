/*
 * Passes the message straight to the device's dialogs, without checking the platform.
 */
namespace Vostrel;

public static class AndroidHelpers
{
    public static void ShowAndroidToastMessage(string message) => Device.Dialogs.Toast(message);
}
