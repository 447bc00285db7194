/*
 * Sets how heavy a label's text is; Medium, being zero, is the default.
 */
namespace Pellavix.Engine.Ui;

public enum FontWeight
{
    Medium,
    Bold,
}
