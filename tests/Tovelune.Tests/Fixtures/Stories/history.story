// Twenty lines in a row, one more than the history keeps.

title: Episode_4
---
Line 1. #line:fx_0401
Line 2. #line:fx_0402
Line 3. #line:fx_0403
Line 4. #line:fx_0404
Line 5. #line:fx_0405
Line 6. #line:fx_0406
Line 7. #line:fx_0407
Line 8. #line:fx_0408
Line 9. #line:fx_0409
Line 10. #line:fx_0410
Line 11. #line:fx_0411
Line 12. #line:fx_0412
Line 13. #line:fx_0413
Line 14. #line:fx_0414
Line 15. #line:fx_0415
Line 16. #line:fx_0416
Line 17. #line:fx_0417
Line 18. #line:fx_0418
Line 19. #line:fx_0419
Line 20. #line:fx_0420
===
