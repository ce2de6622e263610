using System.Globalization;
using System.Text;

namespace Household.Game.Tests;

/// <summary>
/// Writes the campaign road: the whole game played from an empty save through the real buttons,
/// adverts on. The hand-made stretches (the home screen, decorating, the wardrobe, the diner,
/// a revive, a restart) are spelled out here; each level's own play comes from its record, as
/// <see cref="LevelRoute"/> plays it. A star ledger follows the balance, so the road decorates
/// whenever the stars allow and checks the balance at every step.
/// </summary>
static class CampaignRoad
{
    /// <summary>
    /// The road's two runs, played one after the other on the same data folder: the game is
    /// quit after the settings are changed, and the second run starts it again to find them.
    /// </summary>
    public static readonly string[] FileNames = ["campaign.txt", "campaign-restarted.txt"];

    /// <summary>
    /// The levels whose countdown is run out and bought back (on foot, and on foot before the
    /// skateboard is boarded), the one run out in the driving test's car and bought back there,
    /// and the one run out and restarted.
    /// </summary>
    public const int ReviveLevel = 1, RideReviveLevel = 4, RidingReviveLevel = 8, AgainLevel = 3;
    /// <summary>The decoration task whose catalogue is left with Escape and opened again.</summary>
    public const int EscapeTask = 4;
    /// <summary>The outfit the road buys and wears (its button is its number), after the decoration task it follows.</summary>
    public const int OutfitIndex = 1, WardrobeAfterTask = 1;
    /// <summary>The decoration task after which the road visits the diner.</summary>
    public const int DinerAfterTask = 2;
    static readonly int Tasks = FurnitureCategories.All.Length;
    const int RevivePrice = 500, LicenceFee = 100, LicenceLevel = 2;
    /// <summary>The music level a click at the middle of its slider sets, and the key the road confirms with after the settings.</summary>
    const int ChosenMusic = 50;
    const string ChosenConfirmKey = "K";
    /// <summary>Seconds a typed mission takes a letter, and some to spare for its last letter to land.</summary>
    const float TypingPerLetter = 0.15f, TypingSpare = 3f;

    /// <summary>The road's runs, in the order of <see cref="FileNames"/>.</summary>
    public static string[] Scripts()
    {
        var road = new Road();
        road.Comment("The campaign road: the whole game from an empty save, adverts on, through the real buttons only.");
        road.Comment("Written by CampaignRoadTests from the level records; change CampaignRoad, not this file.");
        road.Line("wait-scene GamePlay 10");
        road.Line("wait 0.5");
        road.Line("expect-pref coins == 1000");
        road.Balance();

        road.Comment("The first level, then home, a first decoration task, and Play on the home screen.");
        road.Level(0);
        road.Home();
        road.Task();
        road.PlayFromHome();
        road.Level(0);

        for (int level = 1; level < LevelTable.LevelCount - 1; level++)
        {
            // Once the player has been home, every level opens on the home screen beside its card.
            road.Next(level);
            if (road.WardrobeDue) road.Wardrobe();
            // The revive level is played before the second task, with only the first one done.
            while (road.CanDecorate && level != ReviveLevel) road.Task();
            road.PlayFromHome();
            if (level is ReviveLevel or RideReviveLevel) road.Revived(level);
            else if (level == RidingReviveLevel) road.RevivedRiding(level);
            else if (level == AgainLevel) road.Again(level);
            else road.Level(level);
        }

        road.Comment("Past the last level the track starts over; the last level of the table opens from the level screen.");
        road.Next(0);
        int last = LevelTable.LevelCount - 1;
        road.FromLevelScreen(last);
        road.Level(last);
        road.Home();
        while (road.CanDecorate) road.Task();
        road.FinishedHome();
        return road.Runs();
    }

    sealed class Road
    {
        readonly List<string> runs = [];
        StringBuilder text = new();
        int stars = 1;
        int task;
        bool wardrobeVisited, dinerVisited, storyTold, barHalfFull;
        /// <summary>The confirm key the settings put on Enter's place, once the road has chosen it.</summary>
        string? confirmKey;

        public bool WardrobeDue => !wardrobeVisited && task > WardrobeAfterTask && stars >= Outfits.All[OutfitIndex].Price;

        public bool CanDecorate => task < Tasks && stars >= StarPrice(task);

        static int StarPrice(int task) => task == 0 ? 1 : 2;

        // One newline on every system, so the kept file reads the same wherever it is written.
        public void Line(string line) => text.Append(line).Append('\n');

        public void Lines(IEnumerable<string> lines) { foreach (var line in lines) Line(line); }
        public void Comment(string comment) => Line("# " + comment);
        void Blank() => text.Append('\n');

        /// <summary>The saved star balance, and the same on the bar at the top of the screen.</summary>
        public void Balance()
        {
            Line(F($"expect-pref earning == {stars}"));
            Line(F($"expect-text StarBalance {stars}"));
        }

        /// <summary>The mission card of the level now loading, typed in full, its OK focused.</summary>
        void MissionCard(int level)
        {
            var mission = HouseLevels.All[level].Mission;
            Line("wait-scene GamePlay 10");
            Line("expect-active TextPanel true");
            Line(F($"expect-text \"levelText{level} Title\" Level {level + 1}"));
            Line(F($"wait-text MissionText \"{mission}\" {mission.Length * TypingPerLetter + TypingSpare:0.#}"));
            Line("expect-focus TextOK");
        }

        void Start(int level)
        {
            Line("note-pref coins");
            // Once the settings have put confirming on a key of the player's, the card's focused OK takes it.
            Line(confirmKey is null ? "press TextOK" : "key " + confirmKey);
            Line("expect-active TextPanel false");
            Line(F($"expect-text Countdown {LevelTable.Rows[level].Countdown}"));
            Lines(HouseLevels.All[level].Opening);
            Line("wait 0.5");
            InView();
        }

        /// <summary>The level's points and ending, as its record leads, the mother in view as she walks.</summary>
        void Play(int level)
        {
            Points(level);
            Ending(level);
        }

        static bool Rides(int level) => HouseLevels.All[level].Ending.Any(line => line.StartsWith("drive-to", StringComparison.Ordinal));

        void Points(int level)
        {
            var record = HouseLevels.All[level];
            for (int i = 0; i < record.Points.Length; i++)
            {
                var spot = record.Points[i];
                Line(F($"walk-to {spot.Tag} 60"));
                // At the last point of a riding level she steps onto her ride, and the ride is what is seen.
                if (!Rides(level) || i < record.Points.Length - 1) InView();
                Lines(spot.Then);
            }
        }

        void Ending(int level)
        {
            Lines(HouseLevels.All[level].Ending);
            if (!Rides(level)) InView();
        }

        /// <summary>The level's camera keeps the mother in view.</summary>
        void InView() => Line("expect-in-view tag:Player");

        void Won(int level)
        {
            stars++;
            Line("wait 1.8");
            Line("expect-active completePanel true");
            Line("expect-focus Next");
            Balance();
            // A won level pays its time bonus; the licence level also took its fee.
            Line(level == LicenceLevel ? F($"expect-pref-change coins > {-LicenceFee}") : "expect-pref-change coins >= 0");
            Line(F($"expect-pref ULockLevel >= {level + 1}"));
        }

        public void Level(int level)
        {
            Blank();
            Comment(F($"Level {level + 1}."));
            MissionCard(level);
            Start(level);
            Play(level);
            Won(level);
        }

        /// <summary>The countdown runs out while the mother stands; the failure card's revive buys time and she plays on.</summary>
        public void Revived(int level)
        {
            Blank();
            Comment(F($"Level {level + 1}: the time runs out, and a revive buys 30 seconds more."));
            MissionCard(level);
            Start(level);
            RunOutOfTime(level);
            Revive();
            Play(level);
            Won(level);
        }

        /// <summary>
        /// The countdown runs out on the ride, before its last stretch; the revive leaves her on it
        /// where it stood, its controls up, and she rides the last stretch to the finish.
        /// </summary>
        public void RevivedRiding(int level)
        {
            var ending = HouseLevels.All[level].Ending;
            int lastStretch = Array.FindLastIndex(ending, line => line.StartsWith("drive-to", StringComparison.Ordinal));
            Blank();
            Comment(F($"Level {level + 1}: the time runs out on the ride, and a revive lets her ride on."));
            MissionCard(level);
            Start(level);
            Points(level);
            Lines(ending[..lastStretch]);
            RunOutOfTime(level);
            Revive();
            Lines(ending[lastStretch..]);
            Won(level);
        }

        void Revive()
        {
            Line("note-pref coins");
            Line("press Revive");
            Line(F($"expect-pref-change coins == {-RevivePrice}"));
            Line("expect-active failedPanel false");
            Line("note-pref coins");
        }

        /// <summary>The countdown runs out; the failure card's Again starts the level over from its mission.</summary>
        public void Again(int level)
        {
            Blank();
            Comment(F($"Level {level + 1}: the time runs out, and Again starts it over."));
            MissionCard(level);
            Start(level);
            RunOutOfTime(level);
            Line("press Restart");
            Line("wait 0.5");
            Line(F($"expect-pref Level == {level}"));
            MissionCard(level);
            Start(level);
            Play(level);
            Won(level);
        }

        void RunOutOfTime(int level)
        {
            Line(F($"wait {LevelTable.Rows[level].Countdown + 2.5f:0.#}"));
            Line("expect-active failedPanel true");
            Line("expect-focus Restart");
            Balance();
        }

        /// <summary>A dialogue read through: each sentence typed in full, then its continue button.</summary>
        public void Talk(string host, Line[] lines)
        {
            Line(F($"expect-active {host} true"));
            foreach (var line in lines)
            {
                Line(F($"wait-text \"{host} Text\" \"{line.Text}\" {line.Text.Length * Dialogue.DefaultTypingSpeed + TypingSpare:0.#}"));
                // The continue button comes up on the frame after the sentence stands whole.
                Line("wait 0.1");
                Line("press NextSentence");
            }
        }

        /// <summary>The completion card's Next: an advert may come, closed with its cross, then the next level's card.</summary>
        public void Next(int level)
        {
            Line("press Next");
            Advert();
            Line(F($"expect-pref Level == {level}"));
            // The first scene after the first task, once a level has been won, opens on its story.
            bool story = task == 1 && !storyTold;
            if (story) Story();
            // The story's house stands empty until the next level places the mother.
            HomeScreen(motherShown: !story);
        }

        public void Home()
        {
            Line("press Home");
            Advert();
            HomeScreen();
        }

        public void HomeScreen(bool motherShown = true)
        {
            Line("wait-scene GamePlay 10");
            Line("wait 0.5");
            Line("expect-active mainMenuPanel true");
            if (motherShown) Line("expect-in-view tag:Player");
            Balance();
        }

        public void PlayFromHome()
        {
            Line("press LevelPanel");
        }

        public void FromLevelScreen(int level)
        {
            Line("press LevelPanel1");
            Line("expect-active mainmennu true");
            Line(F($"press LevelTile{level}"));
            // The tile reloads the scene it stands in.
            Line("wait 0.5");
        }

        void Advert()
        {
            Line("wait 1");
            Line("press-if-shown CloseInterstitial");
            Line("expect-active InterstitialAd false");
        }

        /// <summary>
        /// A decoration task from the main menu: Decorate, Start, the task's text, the catalogue
        /// at its category, a style tried and the cheapest bought and confirmed, then the reward
        /// bar's Claim or the Next task button, turn about.
        /// </summary>
        public void Task()
        {
            var category = FurnitureCategories.All.Single(c => c.Task == task);
            int price = category.Looks[0].Price;
            Blank();
            Comment(F($"Decoration task {task + 1}: {category.Title}."));
            stars -= StarPrice(task);
            TaskText(TaskTexts.StarsPaid(StarPrice(task), stars));
            Catalogue(category);
            if (task == EscapeTask)
            {
                Comment("Escape closes the catalogue for the home screen; the task opens again for free.");
                Line("key Escape");
                HomeScreen();
                TaskText(TaskTexts.AlreadyPaid(stars));
                Catalogue(category);
            }
            if (category.Looks.Length > 1) Line(F($"press {category.ChooseOp}1"));
            Line(F($"press {category.ChooseOp}0"));
            Line(F($"expect-pref {category.Key} == 0"));
            Line("note-pref coins");
            Line(F($"press {category.BuyCheckOp}"));
            Line(F($"press {nameof(Selectt.Complete)}"));
            Line(F($"wait {Selectt.CompleteDelay + 0.5f:0.#}"));
            Line("expect-active CompleteTaskPanel true");
            Line("expect-focus NextTask");
            Line(F($"expect-pref-change coins == {100 - price}"));
            // Task 0 fills the whole bar, so it goes on by Next task; later tasks alternate: the
            // reward bar's Claim, then Next task as a player presses it at once. A claim that
            // leaves the bar short moves the track on and saves the bar; the one that fills it
            // turns it green and pays. Either way the track moves on once. The last task claims
            // too: the track starts over after it, with no task past the last.
            if (task % 2 == 1 || task == Tasks - 1)
            {
                Line("press GrantReward");
                Line("wait 0.8");
                barHalfFull = !barHalfFull;
                if (barHalfFull) Line("expect-pref Fill > 0.5");
                else
                {
                    Line(F($"expect-pref-change coins == {100 - price + RewardSystem.FullBarCoins}"));
                    Line("expect-pref Fill == 0.0");
                }
            }
            NextTask();
            task++;
            Line(F($"expect-pref Task == {task % Tasks}"));
            HomeScreen();
            if (!dinerVisited && task > DinerAfterTask)
            {
                Diner();
                Settings();
                Restart();
            }
        }

        /// <summary>The task started from the main menu: Decorate, Start, and the task's text on what it took.</summary>
        void TaskText(string paid)
        {
            Line("press TaskPanel");
            Line("expect-active taskPanel true");
            Line(F($"expect-active TastText{task} true"));
            Line("press DoitAnimation");
            Line(F($"wait {UIManage.DoitDelay + 0.3f:0.#}"));
            Balance();
            Line("expect-active taskTextPanel true");
            Line(F($"expect-text \"taskTextPanel Text\" \"{paid}\""));
            Line("expect-focus OkPanel");
        }

        /// <summary>The task text's OK: the catalogue opens at the task's category.</summary>
        void Catalogue(FurnitureCategory category)
        {
            Line("press OkPanel");
            Line("expect-active TaskbuyPanel true");
            Line(F($"expect-active \"{category.Styles} Page\" true"));
        }

        void NextTask()
        {
            Line("press NextTask");
            Advert();
        }

        /// <summary>The story of the new home, told once the first task is done, and the family meeting after it.</summary>
        void Story()
        {
            storyTold = true;
            Blank();
            Comment("The story of the new home, and the family meeting in the living room.");
            Line("wait 1.5");
            Talk("startUpdialogue", Dialogues.StartUp);
            Line("expect-active startUpdialogue false");
            Talk("livingPanel", Dialogues.Living);
            Line("expect-active livingPanel false");
        }

        /// <summary>The wardrobe from the main menu: an outfit bought with stars and worn at once.</summary>
        public void Wardrobe()
        {
            wardrobeVisited = true;
            var outfit = Outfits.All[OutfitIndex];
            string button = (OutfitIndex + 1).ToString(CultureInfo.InvariantCulture);
            Blank();
            Comment(F($"The wardrobe: {outfit.Name} for {outfit.Price} stars, worn at once."));
            Line("press store");
            Line("expect-active storePanel true");
            Line(F($"press {button}"));
            Line(F($"expect-active Preview{button} true"));
            Line("press buyButtonClick");
            stars -= outfit.Price;
            Balance();
            Line(F($"expect-pref UnlockWeaponNo{OutfitIndex} == 1"));
            Line("expect-active gunequip true");
            Line("press gunequip");
            Line(F($"expect-text wornText \"Wearing: {outfit.Name}\""));
            Line("press storeback");
            Line("expect-active storePanel false");
        }

        /// <summary>After a reload the wardrobe still shows the outfit she wears.</summary>
        void WornStill()
        {
            Line("press store");
            Line(F($"expect-text wornText \"Wearing: {Outfits.All[OutfitIndex].Name}\""));
            Line("press storeback");
        }

        /// <summary>The diner from the main menu and straight back to the house.</summary>
        void Diner()
        {
            dinerVisited = true;
            Blank();
            Comment("The diner from the house, and back.");
            Line("press Restaurant");
            Line("wait-scene \"Menu-c#\" 5");
            Line("wait 0.5");
            Line("click BackButton");
            HomeScreen();
            if (wardrobeVisited) WornStill();
        }

        /// <summary>
        /// The settings from the home screen: the music slider clicked at its middle and confirming
        /// put on a key of the player's, then the screen closed.
        /// </summary>
        void Settings()
        {
            Blank();
            Comment(F($"The settings from the home screen: the music at {ChosenMusic}, confirming on {ChosenConfirmKey}."));
            Line("press Setting");
            Line("expect-active settingPanel true");
            Line("click MusicVolume");
            Line(F($"expect-text \"MusicVolume Value\" {ChosenMusic}"));
            Line("expect-pref Music == 1");
            Line("press KeyBindings");
            Line("press Confirm");
            Line(F($"expect-text \"Confirm Value\" \"{SettingsTexts.PressAKey}\""));
            Line("key " + ChosenConfirmKey);
            Line(F($"expect-text \"Confirm Value\" {ChosenConfirmKey}"));
            Line("press KeysBack");
            Line("press Back");
            Line("expect-active settingPanel false");
            Line("expect-active mainMenuPanel true");
        }

        /// <summary>
        /// The game is quit here and the next run starts it again on the same data folder: the
        /// home screen comes back with the settings, the balances and the worn outfit as they were,
        /// and from now on the mission cards are confirmed with the chosen key.
        /// </summary>
        void Restart()
        {
            runs.Add(text.ToString());
            text = new StringBuilder();
            Comment("The campaign road after a restart: run after campaign.txt, on the same data folder.");
            Comment("Written by CampaignRoadTests from the level records; change CampaignRoad, not this file.");
            HomeScreen();
            Line("press Setting");
            Line(F($"expect-text \"MusicVolume Value\" {ChosenMusic}"));
            Line("press KeyBindings");
            Line(F($"expect-text \"Confirm Value\" {ChosenConfirmKey}"));
            Line("press KeysBack");
            Line("press Back");
            Line("expect-active settingPanel false");
            confirmKey = ChosenConfirmKey;
            if (wardrobeVisited) WornStill();
        }

        /// <summary>Every task done: Next task after the last has started the track over, on a task the panel offers.</summary>
        public void FinishedHome()
        {
            Blank();
            Comment("Every task is done: the track has started over, as Next task does after the last, on a task that can be played.");
            Line("expect-pref Task == 0");
            Line("press TaskPanel");
            Line("expect-active taskPanel true");
            Line("expect-active TastText0 true");
            Balance();
        }

        public string[] Runs() => [.. runs, text.ToString()];
    }

    static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
