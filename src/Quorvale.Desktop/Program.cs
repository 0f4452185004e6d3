// TODO(app): open the window and run the game.
return 0;
