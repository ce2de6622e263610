namespace Household.Game;

/// <summary>Who speaks a line of a family dialogue; each has a portrait.</summary>
public enum Speaker { Mum, Dad, Tom, Lucy, Examiner }

/// <summary>One sentence of a dialogue and who says it.</summary>
public readonly record struct Line(Speaker Speaker, string Text);

/// <summary>The family's dialogues, sentence by sentence, as the dialogue panels type them.</summary>
public static class Dialogues
{
    /// <summary>After the first decoration task: the family admires the house, with snapshots of its story.</summary>
    public static readonly Line[] StartUp =
    [
        new(Speaker.Mum, "Look at that! The first new piece for our house."),
        new(Speaker.Dad, "It already feels more like home. Well done, love."),
        new(Speaker.Lucy, "Can my room be next? I want everything pink!"),
        new(Speaker.Tom, "And mine needs a football wall!"),
    ];

    /// <summary>The snapshots beside the start-up story: the first one shows from the start.</summary>
    public static readonly (string Caption, string Sprite)[] StartUpPictures =
    [
        ("Moving day", "home"),
        ("Our first buy", "star"),
        ("All of us", "heart"),
    ];

    /// <summary>The family meeting in the living room that opens the house's main menu.</summary>
    public static readonly Line[] Living =
    [
        new(Speaker.Dad, "Everyone to the sofa, family meeting!"),
        new(Speaker.Mum, "Every errand I finish in time earns a star, and stars buy the next job for the house."),
        new(Speaker.Lucy, "And the coins pay for the pretty styles?"),
        new(Speaker.Mum, "Exactly. Now, who is helping me today?"),
        new(Speaker.Tom, "Me! Let's go!"),
    ];

    /// <summary>Level 2: husband and wife before the licence errand.</summary>
    public static readonly Line[] HusbandWife =
    [
        new(Speaker.Dad, "Today is the day: your licence! Nervous?"),
        new(Speaker.Mum, "A little. A motorcycle is a lot faster than a pram."),
        new(Speaker.Dad, "Pay the fee at the licence desk on the driveway, then ride to the end of the street."),
        new(Speaker.Mum, "Keep the children off the road. I'll be back before lunch!"),
    ];

    /// <summary>Level 2: the examiner waiting by the motorcycle once the fee is paid, and Mum before her ride.</summary>
    public static readonly Line[] LicenceRide =
    [
        new(Speaker.Examiner, "Fee received, thank you! Here is your motorcycle."),
        new(Speaker.Mum, "It has been years since I last rode one. Any advice?"),
        new(Speaker.Examiner, "Ride down the street to the glowing ring at the far end. Good luck!"),
    ];

    /// <summary>Level 8: the examiner's briefing for the street test.</summary>
    public static readonly Line[] LicenceTest =
    [
        new(Speaker.Examiner, "Good morning. I am your examiner for today's driving test."),
        new(Speaker.Examiner, "Drive along the street and pass through every checkpoint."),
        new(Speaker.Examiner, "Steer with the arrows and mind the brake. Off you go!"),
    ];

    /// <summary>Level 13: the examiner's briefing for the final test.</summary>
    public static readonly Line[] LicenceDay =
    [
        new(Speaker.Examiner, "Welcome back! This is your final test."),
        new(Speaker.Examiner, "Drive out of the driveway and park the car at the test goal."),
        new(Speaker.Examiner, "Take your time. Your family is cheering for you!"),
    ];

    /// <summary>How decorating works, told beside the task panel until it has been heard once.</summary>
    public static readonly Line[] TaskTutorial =
    [
        new(Speaker.Mum, "Stars buy decorating jobs. The very first one costs a single star."),
        new(Speaker.Lucy, "Then walk to the glowing spot where the new piece goes."),
        new(Speaker.Tom, "Pick the style you like best and pay for it with coins!"),
        new(Speaker.Mum, "Every finished job pays 100 coins back. Let's make this house ours."),
    ];

    /// <summary>The mother thinking aloud beside a hint.</summary>
    public static readonly Line[] Conversation =
    [
        new(Speaker.Mum, "Phew, so much to do today."),
        new(Speaker.Mum, "One thing at a time. The family counts on me!"),
    ];

    public static string Name(Speaker speaker) => speaker switch
    {
        Speaker.Mum => "Mum",
        Speaker.Dad => "Dad",
        Speaker.Tom => "Tom",
        Speaker.Lucy => "Lucy",
        _ => "Examiner",
    };
}
