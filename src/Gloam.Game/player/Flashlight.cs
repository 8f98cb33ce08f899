/*
 * Holds the light's state in the flags on and off, which FlashlightSwitch flips together. Start
 * puts the light out and Update listens for the key. The key and any other caller go through
 * FlashlightSwitch, which switches the object, plays the matching sound and passes the new look to
 * ShowButton.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Switches the flashlight's light with "F" or the on-screen button, with a click for each way.</summary>
public sealed class Flashlight : Behaviour
{
    static readonly Vector4 Pressed = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Vector4 Released = new(1f, 1f, 1f, 1f);

    public GameObject flashlight = null!;
    public AudioSource turnOn = null!;
    public AudioSource turnOff = null!;
    public Button? flashlightbutton;
    public Image? targetImage;
    public Texture2D? OnSprite;
    public Texture2D? OffSprite;
    public bool on;
    public bool off;

    protected override void Start()
    {
        // One flag has to be true from the start, since FlashlightSwitch does nothing when both
        // are false.
        off = true;
        flashlight.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.GetButtonDown("F")) FlashlightSwitch();
    }

    public void FlashlightSwitch()
    {
        if (off)
        {
            flashlight.SetActive(true);
            turnOn.Play();
            on = true;
            off = false;
            ShowButton(Pressed, OnSprite);
        }
        else if (on)
        {
            flashlight.SetActive(false);
            turnOff.Play();
            on = false;
            off = true;
            ShowButton(Released, OffSprite);
        }
    }

    // Without an on-screen button the picture is left as it is.
    void ShowButton(Vector4 color, Texture2D? picture)
    {
        if (flashlightbutton == null) return;
        var image = flashlightbutton.GetComponent<Image>();
        if (image != null) image.color = color;
        // Changed even when the button itself has no Image to tint.
        if (targetImage != null) targetImage.sprite = picture;
    }
}
